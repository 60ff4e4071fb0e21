namespace Dovoru.Tools;

/// <summary>The dialogs that belong to no feature.</summary>
static class DialogScreens
{
    [Screen("dialog-confirm")]
    static void Question(GameDriver game) => game.Open<Confirm>().SetText(Texts.TapToContinue, bLanguageID: true);

    /// <summary>What the game tells after an update.</summary>
    [Screen("dialog-tip")]
    static void Tip(GameDriver game) => game.Open<ContentTip>().Load("TXT_NO_90003", "TXT_NO_90004");

    [Screen("dialog-item-tip")]
    static void ItemTip(GameDriver game) => ItemTips.Show(Constant.ITEM_ID_GOLD, game.WaitFor<LobbyTop>().objGoldIcon);

    [Screen("dialog-please-wait")]
    static void PleaseWait(GameDriver game) => game.Open<QZNativeMask>();
}
