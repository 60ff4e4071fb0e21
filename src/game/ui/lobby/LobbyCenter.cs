namespace Varnell.Ui;

/// <summary>The frame of the lobby.</summary>
public sealed class LobbyCenter : Component
{
    public void ControlUI(bool visible) => Node.SetActive(visible);

    protected override void OnWake() => GameSceneManager.GetInstance().LobbyCenter = this;

    // PENDING: the real template
    [Template("LobbyCenter")]
    static Node Build() => new LobbyCenter().OnNode().Node.Stretched();
}
