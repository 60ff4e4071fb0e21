namespace Varnell.Services;

/// <summary>The frame rate, and F1 for the testers' dialog. It is in the scene only when the game was started for debugging.</summary>
public sealed class DebugOverlay : Component
{
    public static Node? CreateIfWanted() => App.IsDebug ? Kit.Page<DebugOverlay>(_ => [ShowFPS.Create()]).Node : null;

    protected override void OnStep()
    {
        if (Input.WasPressed(Key.F1) && !QZDialog.s_listDialogs.Exists(dialog => dialog.Node.Name == "GMTools"))
        {
            JumpManager.instance.OpenNewWnd("GMTools");
        }
    }
}
