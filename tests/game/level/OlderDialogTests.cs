/*
 * Opens the older fail, revival, finish and map dialogs directly and checks where their buttons
 * lead. Lose brings the level to a real defeat, closes the FailNew dialog that follows and opens
 * the older one in its place. The tests then compare the level, tray, gold and dialogs with what
 * each button promises. The player starts on level 16, so any return to the newest level ends
 * there.
 */
namespace Dovoru.Game.Tests;

/// <summary>The dialogs and openers that no flow reaches.</summary>
public sealed class OlderDialogTests() : LevelTest(level: 16)
{
    const string Gold = Constant.ITEM_ID_GOLD;
    const int Purse = 1000;

    /// <summary>
    /// A lost tray holds seven tiles; a revive takes three away and leaves 4, while a replay starts
    /// with none.
    /// </summary>
    [Theory]
    [InlineData("Fail/Relife", 4, 0)]
    [InlineData("Fail/GoldRelife", 4, 1)]
    [InlineData("Fail/Replay", 0, 0)]
    [InlineData("RevivalFail/AdsRevival", 4, 0)]
    [InlineData("RevivalFail/GoldRevival", 4, 1)]
    [InlineData("RevivalFail/Close", 0, 0)]
    public void A_button_revives_or_replays_the_lost_level(string button, int tilesInTray, int pricesPaid)
    {
        Game.Records.mUserItem.Set(Gold, Purse);
        // pricesPaid serves twice, as the number of these items held and as the prices expected.
        // The gold rows thus show that holding the item does not waive the price.
        Game.Records.mUserItem.Set(Constant.ITEM_ID_NOADS_SUPER, pricesPaid);
        // "RevivalFail/..." does not start with "Fail", so it takes the second opener.
        Lose(button.StartsWith("Fail") ? flow => flow.ShowOldFailDialog() : flow => flow.ShowRevivalFailDialog());

        Game.Click(button);
        Game.WaitForLevel();

        var price = Constant.GetConstantByID(UserConst.RevivalPrice);
        Assert.Equal((16, tilesInTray, Purse - pricesPaid * price), (Level.mCurLevel, Tray.Length, Game.Gold));
    }

    /// <summary>The picture of a full tray shows the tiles that filled the player's, in order, with or without an eighth slot.</summary>
    [Theory]
    [InlineData(nameof(FailNew), false)]
    [InlineData(nameof(FailNew), true)]
    [InlineData(nameof(RevivalFail), false)]
    [InlineData(nameof(Fail), false)]
    public void A_fail_dialog_pictures_the_players_own_tray(string dialog, bool hasEighthSlot)
    {
        // The slot must be unlocked before the taps, because their number is read from
        // intMaxCount: seven take GFEDCBA, eight take the H as well.
        if (hasEighthSlot)
        {
            Level.Tray.UnlockSlot();
        }

        Tap(Lay("GFEDCBAH"), Level.Tray.intMaxCount);
        Node picture = Game.WaitFor<FailNew>().uiTray;
        // A defeat brings up FailNew by itself, so the older dialogs can only be pictured after it
        // is closed.
        if (dialog != nameof(FailNew))
        {
            Game.TopDialog!.Close();
            Game.Step();
            if (dialog == nameof(Fail))
            {
                new ShowFailDialogFlow().ShowOldFailDialog();
                picture = Game.WaitFor<Fail>().mUiTrayObj;
            }
            else
            {
                new ShowFailDialogFlow().ShowRevivalFailDialog();
                picture = Game.WaitFor<RevivalFail>().objTray;
            }
        }

        Game.Step();
        // Matches images whose parent is named "Tile" or "Lifted" plus exactly one more character,
        // which leaves out the tray's other images.
        var shown = picture.GetAllBelow<Image>().Where(image => image.Node.Parent!.Name is "Tile" or ['L', 'i', 'f', 't', 'e', 'd', _]);
        Assert.Equal(Level.Tray.intMaxCount, shown.Count());
        Assert.Equal(Level.Tray.Tiles.Select(tile => tile.View.Face), shown.Select(image => image.Sprite));
    }

    [Fact]
    public void Closing_the_fail_dialog_leads_to_the_lobby()
    {
        Lose(flow => flow.ShowOldFailDialog());

        Game.Click("Fail/Close");

        Game.WaitFor("StartGame");
        Assert.Equal((null, false), (Level.Board, Game.Records.IsDie));
    }

    [Fact]
    public void The_days_last_video_revive_leaves_only_gold_and_the_back_key_leaves_no_dead_level()
    {
        // Uses up the day's video revives before the dialog opens, so that it offers gold alone.
        UserLayeringManager.instance.UserData.SetDailyRevivalAdsTimes(UserConst.GET(UserConst.DailyAdsRevivalTimes));
        Lose(flow => flow.ShowRevivalFailDialog());
        Game.WaitFor("RevivalFail/GoldRevival");
        Assert.False(Game.Shows("AdsRevival"));

        Game.Press(Key.Back);

        Game.WaitForLevel();
        // An empty tray shows that the back key started the level afresh instead of returning to
        // the lost one.
        Assert.Equal("", Tray);
    }

    [Fact]
    public void The_finish_dialog_tells_of_an_events_material_once()
    {
        Game.JumpTo(new DateTime(2027, 2, 3, 12, 0, 0));
        // The second pass opens a new dialog on the same day, and the tip must now stay hidden.
        foreach (var isFirst in (bool[])[true, false])
        {
            var finish = Game.Open<Finish>();
            Game.Wait(2);
            Assert.Equal(isFirst, finish.m_cFinishRewards.mItemTip.IsActive);
            finish.Close();
            Game.Step();
        }
    }

    [Fact]
    public void A_new_item_flies_to_the_skins_and_the_newest_level_follows()
    {
        // Moves away from the newest level first; otherwise arriving at 16 below would prove
        // nothing.
        Level.OnClickSelectLevel(5);
        Game.Open<MaxMap>();

        Game.WaitFor<MaxMap>().ShowNewIcon("10002");
        Game.WaitFor<SkinDialog>().Close();

        Game.WaitForLevel();
        Assert.Equal(16, Level.mCurLevel);
    }

    void Lose(Action<ShowFailDialogFlow> open)
    {
        // Seven different types fill the tray without a triple, and the eighth tile keeps the
        // board from being empty, so this is a defeat and not a win.
        Tap(Lay("ABCDEFGH"), 7);
        Game.WaitFor<FailNew>().Close();
        Game.Step();
        open(new ShowFailDialogFlow());
        Game.Wait(1);
    }
}
