/*
 * Drives the Christmas, festival, rose, spring and Halloween events and the mini games through the
 * user interface, then checks what the player holds. xUnit builds a new instance for each test, so
 * each one starts its own game at level 30 with 1000 gold. The tests share a few steps: Open
 * clears the dialogs and clicks an entry, WinLevelWith wins a level and returns to the lobby, and
 * CollectReward closes the reward dialog. Amounts are mostly compared with a value read just
 * before the step, as levels and rewards may pay gold too.
 */
namespace Dovoru.Journeys;

/// <summary>A player follows the live events through the years, and plays the mini games.</summary>
public sealed class EventsJourney : IDisposable
{
    const string Gold = Constant.ITEM_ID_GOLD;
    const string Bell = "10070";

    readonly GameDriver game = GameDriver.Start(level: 30, save: player => player.mUserItem.Set(Gold, 1000));

    static ActivityManager Events => ActivityManager.instance;
    static RoseStoryModel Roses => (RoseStoryModel)Events.GetActivityModel(ActivityName.RoseStory)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void At_Christmas_bells_are_claimed_won_traded_and_ranked_and_a_pack_is_bought()
    {
        Open<ChristmasFestival>("ChristmasIcon");
        game.Click("ChristmasFestival/Claim");
        CollectReward();
        Assert.Equal(10, game.Held(Bell));

        // Each Christmas tile on the board gives one bell on top of the 10 claimed, so a board
        // with 24 of them makes 34.
        int bells = 10 + WinLevelWith(ESpecialTileID.Christmas);
        Assert.Equal(bells, game.Held(Bell));

        game.DismissDialogs();
        // Read after the level, whose win may have paid gold, so that the trade is measured alone.
        int gold = game.Gold;
        Open<ChristmasFestival>("ChristmasIcon");
        game.Click("Offer101");
        game.Click("ExchangeTip/Exchange");
        CollectReward();
        // The trade takes 10 bells and gives 50 gold.
        Assert.Equal((bells - 10, gold + 50), (game.Held(Bell), game.Gold));

        game.Click("ChristmasFestival/Rank");
        var board = game.WaitFor<ChristmasRank>();
        game.WaitUntil(() => board.mRankView.mRankView.Rows.Count > 0, "the other players");
        // The ranking goes by bells gathered, not bells held: after gathering 34 and trading 10
        // the player holds 24, but the board still shows 34.
        Assert.Contains(board.mRankItemMine.Node.GetAllBelow<Label>(), label => label.Text == $"{bells}");
        game.Click("ChristmasRank/Close");
        game.WaitFor<ChristmasFestival>();

        Open<ChristmasGift>("ChristmasGiftIcon");
        game.Click("ChristmasGift/Buy");
        game.Click("StoreSheet/Buy");
        CollectReward();
        Assert.Equal(gold + 50 + 800, game.Gold);
    }

    [Fact]
    public void The_mini_games_pay_and_use_up_the_days_allowance()
    {
        Open<MiniGame>("MainPage/Part");
        game.Click("FastGame");
        var fast = game.WaitForFastGame();
        while (!fast.IsFinised)
        {
            game.TakeFastTile();
        }

        // Read before the dialogs are closed, to compare with the gold paid out.
        int earned = fast.mCurGold;
        CollectReward();
        game.Click("InterstitialSheet/Close");
        Assert.True(earned > 0);
        Assert.Equal(1000 + earned, game.Gold);

        Open<MiniGame>("MainPage/Part");
        game.WaitUntil(() => game.ShowsText("2/3"), "the hub to show a play used");
        Assert.True(game.ShowsText(Language.GetText(Texts.Free)), "The day's spin is offered as free, not for 0 gold.");
        game.Click("SlotGame");
        // The first spin is free and the next two cost 200 and 220. Gold is read anew each round,
        // since the last reward may have added some, and the price is checked before the new
        // reward is collected.
        foreach (int price in new[] { 0, 200, 220 })
        {
            int gold = game.Gold;
            game.Click("SlotMachine/StartSlot");
            Assert.Equal(gold - price, game.Gold);
            CollectReward();
        }
    }

    [Fact]
    public void The_calendar_turns_while_the_game_runs()
    {
        // One running game is moved forward through the dates, so each block relies on the state
        // that the earlier ones left.
        game.JumpTo(new DateTime(2027, 1, 11));
        FinishAndClaimAFestivalTask();
        game.JumpTo(new DateTime(2027, 1, 14));
        // At least 30 paws were gathered on the 11th, so a count of 0 shows that a new one has
        // begun.
        Assert.True(game.ShowsText("0/48"));
        game.JumpTo(new DateTime(2027, 1, 22));
        Assert.True(game.ShowsText(Language.GetText(EventTexts.Ended)));
        Assert.False(game.Shows("AnimalFestival") || game.Shows("AnimalFestivalIcon"));

        game.JumpTo(new DateTime(2027, 2, 1));
        GrowTheRoseAndClaimAStage();

        game.JumpTo(new DateTime(2027, 3, 23));
        Open<SpringFestival>("SpringDayIcon");
        Open<SlotSpecial>("SlotIcon");
        Open<WeeklyGift>("WeeklyGiftIcon");
        game.DismissDialogs();
        game.JumpTo(new DateTime(2027, 4, 5));
        Assert.False(game.Shows("SpringDayIcon"));
        // In April the event's own icon has gone, but the shop icon still leads to the same
        // dialog.
        Open<SpringFestival>("SpringDayShopIcon");

        game.JumpTo(new DateTime(2027, 10, 23));
        Open<HalloweenFestival>("HalloweenIcon");
        Open<HalloweenGift>("HalloweenGiftIcon");

        game.JumpTo(new DateTime(2031, 2, 10));
        game.Restart();
        Open<RoseStoryDialog>("RoseStoryIcon");
        // The stage taken in 2027 must not carry over: the event of 2031 begins with no roses and
        // its first stage not reached.
        Assert.Equal((0, RoseStoryModel.NotReached), (Roses.GetTotalRose(), Roses.GetStageStatu(1)));
    }

    void FinishAndClaimAFestivalTask()
    {
        // The loop has no step of its own; it advances by the tiles of each level won.
        // WinLevelWith fails on a board without such tiles, so it can't go round without progress.
        for (int paws = 0; paws < 30;)
        {
            paws += WinLevelWith(ESpecialTileID.Festival);
        }

        int gold = game.Gold;
        Open<AnimalFestival>("AnimalFestivalIcon");
        game.Click(game.FindAll("Task/FinishTask").Last());
        CollectReward();
        Assert.True(game.Gold > gold);
    }

    void GrowTheRoseAndClaimAStage()
    {
        while (Roses.GetClickStageCount() == 0)
        {
            // The total is read before the level is won, as C# evaluates the left operand first.
            // One rose comes from each TrayRule.Triple event tiles.
            int roses = Roses.GetTotalRose() + WinLevelWith(ESpecialTileID.Rose) / TrayRule.Triple;
            Assert.Equal(roses, Roses.GetTotalRose());
        }

        var story = Open<RoseStoryDialog>("RoseStoryIcon");
        game.WaitUntil(() => story.m_dragonAni.Current == "A_flower_up_1", "the first blossom");
        game.Click("Stage1/Claim");
        CollectReward();
        Assert.Equal(RoseStoryModel.Taken, Roses.GetStageStatu(1));
    }

    /// <summary>Returns to the lobby, and tells how many of the event's tiles the board had.</summary>
    int WinLevelWith(ESpecialTileID eventTile)
    {
        game.StartLevel();
        // Counted before WinLevel clears the board.
        int tiles = game.Classic.Board!.Tiles.Count(tile => tile.mType == (int)eventTile);
        Assert.NotEqual(0, tiles);
        game.WinLevel();
        game.Click("FinishNew/Home");
        game.WaitFor("MainPage");
        return tiles;
    }

    T Open<T>(string entry) where T : Component
    {
        game.DismissDialogs();
        game.Click(entry);
        return game.WaitFor<T>();
    }

    void CollectReward()
    {
        var reward = game.WaitFor<GetItems>(patience: 15);
        game.Click("GetItems/Collect");
        // Waits for this very dialog to be destroyed, so a later reward can't be mistaken for it.
        game.WaitUntil(() => reward.IsDestroyed, "the reward to be collected");
        game.Step();
    }
}
