namespace Varnell.Battles;

/// <summary>The screen of the mode games, which are placed under it. It stays active and hides its own content.</summary>
public sealed class MiniGamePage : Component
{
    public List<Node> mMiniGameUI = [];

    /// <summary>Leaving the screen ends the game on it.</summary>
    public void ControlUI(bool visible)
    {
        mMiniGameUI.ForEach(part => part.SetActive(visible));
        if (!visible)
        {
            PlayManager.instance.Reset();
        }
    }

    [Template("MiniGamePage")]
    static Node Build() => Kit.Page<MiniGamePage>(page =>
        page.mMiniGameUI = [Kit.Backdrop(Tone.Quiet).Sorted(BattleOrder.Backdrop).Inactive()]);
}
