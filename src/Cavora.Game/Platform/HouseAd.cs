/*
 * Wraps one HouseAdCard as a single-use ad: Show opens the card, and the card's closing callback
 * pays the reward and raises the closed event. A refused Show raises the failed event instead.
 */
using vantrel.Ads;

namespace Cavora;

/// <summary>One house ad: shown once, as a card; a rewarded one gives its reward when the card closes.</summary>
public sealed class HouseAd : IFullScreenAd
{
    private readonly bool _rewarded;
    private readonly int _card;
    private bool _shown;
    private bool _destroyed;

    public HouseAd(string adUnitId, bool rewarded, int card)
    {
        _rewarded = rewarded;
        _card = card;
        responseInfo = $"house ad {card} for {adUnitId}";
    }

    public string responseInfo { get; }

    public event Action? OnAdFullScreenContentClosed;
    public event Action<string>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => !_shown && !_destroyed;

    public void Show(Action? onReward)
    {
        if (!CanShowAd())
        {
            OnAdFullScreenContentFailed?.Invoke("this house ad was already shown");
            return;
        }
        // Set before the card opens, so a second Show is refused even while the first card is up.
        _shown = true;
        HouseAdCard.show(_card, () =>
        {
            // The reward comes first, so listeners of the closed event run after it.
            if (_rewarded) onReward?.Invoke();
            OnAdFullScreenContentClosed?.Invoke();
        });
    }

    public void Destroy() => _destroyed = true;
}
