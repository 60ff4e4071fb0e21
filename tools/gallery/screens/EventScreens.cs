/*
 * Leads to the live events, their shops and the mini games. Events tied to a season get a date
 * through Now, and some festivals are given their material by WithMaterial before they open. Where
 * a dialog should show progress, the method makes that progress first and opens the dialog last.
 * Some screens are reached through JumpManager, which chooses what to open.
 */
namespace Dovoru.Tools;

/// <summary>The live events and the mini games.</summary>
static class EventScreens
{
    /// <summary>
    /// Dates shared by several screens. They are strings because an attribute takes no DateTime,
    /// and Visit parses them.
    /// </summary>
    const string AtHalloween = "2027-10-23 12:00";
    const string InSpring = "2027-03-20 12:00";
    const string InRoseTime = "2027-02-10 12:00";

    [Screen("event-lobby", Now = AtHalloween)]
    static void Lobby(GameDriver game) => game.DismissDialogs();

    [Screen("event-list")]
    static void List(GameDriver game) => game.Open<ActivityDialog>();

    [Screen("event-announcement", Now = InSpring)]
    static void Announcement(GameDriver game) => game.Open<LimitActivityShowDialog>().RefreshUI();

    [Screen("event-animals", Now = "2027-01-19 12:00")]
    static void Animals(GameDriver game)
    {
        // The finished tasks are reported first, so that the festival opens with progress to show.
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.MAINGAME_ACLEAR, 99, 0);
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.BATTLE_CLEAR, 120, 0);
        game.Open<AnimalFestival>();
    }

    [Screen("event-halloween", Now = AtHalloween)]
    static void Halloween(GameDriver game) => game.Open<HalloweenFestival>();

    /// <summary>
    /// Only the system's id is given here; which dialog opens is up to JumpManager.
    /// </summary>
    [Screen("event-halloween-gift", Now = AtHalloween)]
    static void PumpkinPack(GameDriver game) => JumpManager.instance.JumpSystemByID(JumpSystem.PUMPKIN_BAG);

    [Screen("event-christmas")]
    static void Christmas(GameDriver game) => game.WithMaterial(ActivityName.Christmas).Open<ChristmasFestival>();

    /// <summary>
    /// The shop is the same component on another template, so the template has to be named. The
    /// spring shop works the same way.
    /// </summary>
    [Screen("event-christmas-shop", Now = "2027-01-03 12:00")]
    static void ChristmasShop(GameDriver game) => game.Open<ChristmasFestival>("ChristmasShop");

    [Screen("event-christmas-gift")]
    static void ChristmasPacks(GameDriver game) => game.Open<ChristmasGift>();

    [Screen("event-christmas-rank")]
    static void Rank(GameDriver game) => game.WithMaterial(ActivityName.Christmas).Open<ChristmasRank>();

    [Screen("event-exchange")]
    static void Exchange(GameDriver game) =>
        game.WithMaterial(ActivityName.Christmas).Open<ExchangeTip>().Load(new(Configs.Exchange["101"]));

    [Screen("event-spring", Now = InSpring)]
    static void Spring(GameDriver game) => game.WithMaterial(ActivityName.SpringDay).Open<SpringFestival>();

    [Screen("event-spring-shop", Now = "2027-04-06 12:00")]
    static void SpringShop(GameDriver game) => game.Open<SpringFestival>("SpringFestivalShop");

    /// <summary>
    /// The roses are added before the story opens, so that it already finds them in the model.
    /// </summary>
    [Screen("event-roses", Now = InRoseTime, Settle = 12)]
    static void Roses(GameDriver game)
    {
        ((RoseStoryModel)ActivityManager.instance.GetActivityModel(ActivityName.RoseStory)!).AddRose(41);
        game.Open<RoseStoryDialog>("RoseStory");
    }

    [Screen("event-level", Now = AtHalloween, Settle = 2)]
    static void InLevel(GameDriver game) => game.StartLevel();

    [Screen("event-tips", Settle = 1.5f)]
    static void Tips(GameDriver game)
    {
        // The bells are loaded only once they stand on the toast page. The notification follows in
        // the same visit, so all three tips can be in one picture.
        var bells = ChristmasTip.Create();
        GameSceneManager.GetInstance().ToastPage.Holding(Kit.Column(bells, WinningStreakTip.Create()));
        bells.Load(win: true);
        GameNotification.Show(GameNotification.PREFAB.NOTI_ROSE_STORY_NEW_STAGE);
    }

    [Screen("event-lucky-spin")]
    static void LuckySpin(GameDriver game) => game.Open<SlotSpecial>();

    [Screen("event-streak")]
    static void Streak(GameDriver game) => game.Open<WinningStreakDialog>();

    [Screen("event-streak-question")]
    static void StreakQuestion(GameDriver game) => game.Open<Confirm>("WinningStreakConfirm");

    [Screen("event-streak-start", Settle = 0.7f)]
    static void StreakStart(GameDriver game) => game.Open<LevelWinningStreak>();

    [Screen("minigame-hub")]
    static void Hub(GameDriver game) => game.Open<QZDialog>("MiniGame");

    [Screen("minigame-slot")]
    static void Slot(GameDriver game) => game.Open<SlotMachine>();

    [Screen("minigame-slot-paid", Settle = 2.5f)]
    static void SlotSpinning(GameDriver game)
    {
        // The click needs the open dialog, and the 2.5 seconds of settling count from the click.
        game.Open<SlotMachine>();
        game.Click("SlotMachine/StartSlot");
    }

    [Screen("minigame-slot-finish")]
    static void SlotResult(GameDriver game) => game.Open<SlotFinish>().InitView(new Dictionary<int, int> { [4] = 120, [2] = 1 });

    [Screen("minigame-fast-tips", Settle = 2)]
    static void FastRules(GameDriver game) => JumpManager.instance.JumpSystemByID(JumpSystem.FAST_GAME);

    [Screen("minigame-fast", Settle = 0.5f)]
    static void Fast(GameDriver game)
    {
        // Takes the same jump as minigame-fast-tips, but waits for the game itself and takes eight
        // tiles, so that the picture shows a game under way.
        JumpManager.instance.JumpSystemByID(JumpSystem.FAST_GAME);
        game.WaitForFastGame();
        for (int move = 0; move < 8; move++)
        {
            game.TakeFastTile();
        }
    }

    /// <summary>
    /// Gives the festival's model 64 of its own material and returns the game, so that Open can
    /// follow in the same expression.
    /// </summary>
    static GameDriver WithMaterial(this GameDriver game, string festival)
    {
        // Each festival passed here, SpringDay included, must have a ChristmasModel or a type
        // derived from it, or the cast throws. A missing model comes through the cast as null and
        // fails on the next line.
        var model = (ChristmasModel)ActivityManager.instance.GetActivityModel(festival)!;
        model.OnRefreshItem(new ItemOperate(model.MatID, 64, valid: true));
        game.Wait(0.2f);
        return game;
    }
}
