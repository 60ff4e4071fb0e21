namespace Dovoru.Tools;

/// <summary>
/// A game that shops and wins levels until it is killed. Every frame it saves the time, and prints the time saved before.
/// </summary>
internal sealed class CrashVictim : Component
{
    public const string Verb = "crashtest-victim";
    public const string BeatKey = "CRASHTEST_BEAT";

    private const int PurchasesBetweenLevels = 12;
    private const int PocketMoney = 5000;
    private const int MillisecondsPerFrame = 1;

    public static long WallClock => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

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
        Console.WriteLine(Prefs.GetString(BeatKey, "0"));
        Prefs.SetString(BeatKey, $"{WallClock}");
        Thread.Sleep(MillisecondsPerFrame);
    }

    private static void Shop(GameDriver game)
    {
        game.Player.mUserItem.Set(Constant.ITEM_ID_GOLD, PocketMoney);
        Ledger.Open();
        for (int purchase = 0; purchase < PurchasesBetweenLevels; purchase++)
        {
            ShopManager.instance.OnClickGoldItem(Ledger.GoldGood);
            game.Step();
            ShopManager.instance.OnClickShopItem(Ledger.MoneyGood, ShopManager.ShopPlacement.PAGE);
            game.Click("StoreSheet/Buy");
            game.Step();
        }

        Ledger.Close();
    }
}
