using Cavora.Engine;

namespace Cavora.ArtGen.Tests.Animation;

/// <summary>
/// A shipped controller played by the engine's own animator on a bare object, stepped by the headless host:
/// what the game will see when it sets the parameters.
/// </summary>
internal sealed class ShippedAnimator : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly MemoryLogSink _log = new();

    public Animator Animator { get; }
    public SpriteRenderer Renderer { get; }

    public ShippedAnimator(string controllerPath)
    {
        EngineLoop.Reset();
        Debug.ClearSinks();
        Debug.AddSink(_log);
        var controller = Resources.Load<AnimatorController>(controllerPath) ?? throw new InvalidOperationException("no " + controllerPath);
        var go = new GameObject("animated");
        Renderer = go.AddComponent<SpriteRenderer>();
        Animator = go.AddComponent<Animator>();
        Animator.runtimeAnimatorController = controller;
        _host.RunFrame();
    }

    public string State
    {
        get
        {
            var info = Animator.GetCurrentAnimatorStateInfo(0);
            var text = info.ToString();
            return text[..text.LastIndexOf(" at ", StringComparison.Ordinal)];
        }
    }

    public string? Frame => Renderer.sprite?.name;

    public IReadOnlyList<LogEntry> Log => _log.Entries;

    public ShippedAnimator Run(double seconds)
    {
        _host.RunFor(seconds);
        return this;
    }

    public void Dispose()
    {
        Debug.RemoveSink(_log);
        EngineLoop.Reset();
    }
}
