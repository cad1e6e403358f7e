using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The back key (Escape) in a level: the first press pauses, a press while paused or after a death leaves the
/// level as the back button does. It asks late in the frame, so an open dialog that takes the key comes first.
/// </summary>
[ExecutionOrder(500)]
public sealed class GameBackKey : Behaviour
{
    protected override void Update()
    {
        if (!Util.clickBackButton()) return;
        var buttons = GameButtonsController.instance;
        var paused = buttons?.pauseButtonBig is { activeSelf: true };
        if (!paused && Player.instance is not null && buttons is not null) buttons.pauseButton();
        else Controls.instance?.backButton();
    }
}
