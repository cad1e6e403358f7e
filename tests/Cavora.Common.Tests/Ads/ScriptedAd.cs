/*
 * Plays a full-screen ad whose outcome the test triggers by hand: showing it only counts and
 * stores the reward callback, while close, failToShow and earnReward raise what a real ad would
 * report.
 */
using vantrel.Ads;

namespace Cavora.Common.Tests;

/// <summary>A loaded ad that the test shows, closes, fails or rewards.</summary>
public sealed class ScriptedAd : IFullScreenAd
{
    public ScriptedAd(string adUnitId) => this.adUnitId = adUnitId;

    public string adUnitId { get; }
    public bool canShow = true;
    public int shown;
    public bool destroyed;
    private Action? _reward;

    public string responseInfo => "scripted " + adUnitId;

    public event Action? OnAdFullScreenContentClosed;
    public event Action<string>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => canShow && !destroyed;

    public void Show(Action? onReward)
    {
        shown++;
        // Kept until earnReward, so a test can close an ad without rewarding it.
        _reward = onReward;
    }

    public void close() => OnAdFullScreenContentClosed?.Invoke();

    public void failToShow() => OnAdFullScreenContentFailed?.Invoke("no fill");

    public void earnReward() => _reward?.Invoke();

    public void Destroy() => destroyed = true;
}
