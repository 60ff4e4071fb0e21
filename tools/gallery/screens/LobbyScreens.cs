/*
 * Shows the lobby for new and advanced players, crowded, with its tips, and with the notices about
 * saving. The methods wait for the page or node they need, then change records, add icons or
 * click. Notices about a save are made up here and shown directly, so no file has to be damaged
 * for them.
 */
namespace Dovoru.Tools;

/// <summary>The lobby and its settings.</summary>
static class LobbyScreens
{
    const int MostIconsInAColumn = 11;

    [Screen("lobby-new", Level = 1)]
    static void NewPlayer(GameDriver game) => game.WaitFor<MainPage>();

    /// <summary>With gold enough for its digits to be grouped as the language writes them.</summary>
    [Screen("lobby-main", Level = 60)]
    static void Regular(GameDriver game)
    {
        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 1234567);
        // The gold is written straight into the record, so the event has to tell the lobby to show
        // the new amount.
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM);
        game.WaitFor<MainPage>();
    }

    [Screen("lobby-item-tip", Level = 1)]
    static void ItemTip(GameDriver game) => game.Click(game.WaitFor<LobbyTop>().objGoldIcon);

    [Screen("lobby-item-tip-long", Level = 1)]
    static void LongItemTip(GameDriver game) => ItemTips.Show(Constant.ITEM_ID_PROP_INK, game.WaitFor("StartGame"));

    [Screen("lobby-crowded", Level = 60, Settle = 0.1f)]
    static void Crowded(GameDriver game)
    {
        var page = game.WaitFor<MainPage>();
        foreach (var column in new[] { page.mLeftObj, page.mRightNew })
        {
            // Fills the column up to eleven visible icons: with four there already, seven copies
            // are added, and with eleven or more none. Each copy must come out active, or the
            // count would not grow and the loop would not end.
            while (column.Children.Count(icon => icon.IsActiveSelf) < MostIconsInAColumn)
            {
                page.mUiFirstGift.Copy(column);
            }
        }
    }

    [Screen("lobby-not-saving")]
    static void NotSaving(GameDriver game) => ShowSaveBanner(game, isReadOnly: false);

    [Screen("lobby-save-read-only")]
    static void SaveReadOnly(GameDriver game) => ShowSaveBanner(game, isReadOnly: true);

    static void ShowSaveBanner(GameDriver game, bool isReadOnly)
    {
        var notice = game.WaitFor<SaveNotice>();
        // The notice is switched off first, so that its own updates do not replace the banner
        // before the picture is taken.
        notice.IsEnabled = false;
        notice.ShowBanner(true, isReadOnly);
    }

    [Screen("lobby-save-mended")]
    static void SaveMended(GameDriver game)
    {
        game.DismissDialogs();
        // A fixed time keeps the notice's date the same on each run. Below, one record has this
        // date and the other has none, so both cases are shown.
        var copy = new DateTime(2026, 12, 29, 14, 5, 0, DateTimeKind.Utc);
        SaveNotice.Show(new SaveRecovery
        {
            File = SaveFileDamage.Damaged,
            KeptAs = "save.db.damaged-1",
            KeptWhatRead = true,
            FileRestoredFrom = copy,
            Records = [new RecordRepair(GameData.LOCAL_KEY, copy, "GAMEDATA_LOCALKEY_GAMEDATA_DAMAGED"), new RecordRepair(DUserItem.LOCAL_KEY, null, null)],
        });
    }

    [Screen("lobby-settings")]
    static void Settings(GameDriver game) => game.Click("LobbyTop/Settings");

    [Screen("lobby-battle-locked", Level = 10)]
    static void BattleLocked(GameDriver game) => game.Click("Menu/Battle");

    [Screen("lobby-event-page")]
    static void Events(GameDriver game)
    {
        game.DismissDialogs();
        // The event page is hung under the main page's node, so that page has to be there first.
        PreLoadManager.instance.LoadPrefab("EventPage", game.WaitFor<MainPage>().Node);
    }
}
