namespace Varnell.Shops;

/// <summary>What the dialogs that hand out props share.</summary>
static class PropParts
{
    public static Node Hero(Image icon, Label count) =>
        Kit.Stack(240, 230, icon.Sized(210), count.Font(60).Sized(170, 76).At(110, -60));

    /// <summary>The level's counters are refreshed only once the props have arrived.</summary>
    public static void FlyToButtons(IEnumerable<string> ids, QZDialog from) => GameSceneManager.GetInstance().GamePage.PlayCollectEffect(
        ids, () => UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM, from));
}
