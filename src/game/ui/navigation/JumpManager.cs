namespace Varnell.Ui;

/// <summary>Navigation by jump ids.</summary>
public sealed class JumpManager : SingleTon<JumpManager>
{
    public MoreHelper MoreHelper { get; } = new();

    public Node ShowDialog(string name, DialogAniType aniType) => Utils.ShowDialog(name, aniType, GameSceneManager.GetInstance().DialogPage);

    public override void Init()
    {
        // PENDING: fill the table of jumps
    }
}
