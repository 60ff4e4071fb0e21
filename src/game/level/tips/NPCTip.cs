namespace Varnell.Levels;

/// <summary>The character in a win or fail tip. The timeline moves it, so it reports each stage as ended at once.</summary>
public sealed class NPCTip : BaseUI
{
    public void Show(bool bShow) =>
        UIEventManager.instance.NotifyEvent(UIEventID.SHOW_FINISH_TIP_END, bShow ? FinishTipType.NPC_ENTER : FinishTipType.NPC_EXIT);
}
