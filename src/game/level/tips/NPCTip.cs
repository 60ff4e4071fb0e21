namespace Varnell.Levels;

/// <summary>The character in a win or fail tip. The timeline moves it, so it reports each stage as ended at once.</summary>
public sealed class NPCTip : BaseUI
{
    // The character's own animator starts when it is shown.
    public void ShowAni()
    {
    }

    public void Show(bool bShow) =>
        UIEventManager.instance.NotifyEvent(UIEventID.SHOW_FINISH_TIP_END, bShow ? FinishTipType.NPC_ENTER : FinishTipType.NPC_EXIT);
}
