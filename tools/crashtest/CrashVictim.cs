namespace Dovoru.Tools;

/// <summary>A game that shops and wins levels until it is killed. Every frame it saves a <see cref="Beat"/> and prints its time.</summary>
internal sealed class CrashVictim : Component
{
    public const string Verb = "crashtest-victim";

    private const int PurchasesBetweenLevels = 6;
    private const int PocketMoney = 5000;
    private const int MillisecondsPerFrame = 1;
    private const int SlowFrames = 2;
    private const int MillisecondsAfterSlowFrame = 30;

    public static void Play(string dataFolder)
    {
        using var game =
            GameDriver.Start(new DriverSetup { Options = new GameOptions { DataFolder = dataFolder, Seed = Environment.ProcessId } });
        while (true)
        {
            Scene.Create(nameof(CrashVictim)).Add<CrashVictim>();
            Shop(game);
            game.StartLevel();
            game.WinLevel();
            game.Restart();
        }
    }

    protected override void OnStep()
    {
        // The last frame's beat, since only a finished frame is saved.
        Console.WriteLine(Beat.Saved.Time);
        Beat.Save();
        Thread.Sleep(MillisecondsPerFrame);
    }

    private static void Shop(GameDriver game)
    {
        game.Player.mUserItem.Set(Constant.ITEM_ID_GOLD, PocketMoney);
        Ledger.Open();
        for (int purchase = 0; purchase < PurchasesBetweenLevels; purchase++)
        {
            ShopManager.instance.OnClickGoldItem(Ledger.GoldGood);
            Dwell(game);
            ShopManager.instance.OnClickShopItem(Ledger.MoneyGood, ShopManager.ShopPlacement.PAGE);
            game.Click("StoreSheet/Buy");
            Dwell(game);
        }

        Ledger.Close();
    }

    /// <summary>A purchase spread over two frames would be half done for a millisecond. This gives a kill the time to hit it.</summary>
    private static void Dwell(GameDriver game)
    {
        for (int frame = 0; frame < SlowFrames; frame++)
        {
            game.Step();
            Thread.Sleep(MillisecondsAfterSlowFrame);
        }
    }
}
