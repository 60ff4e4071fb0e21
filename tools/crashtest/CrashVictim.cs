namespace Dovoru.Tools;

/// <summary>A game that shops and wins levels until it is killed. Every frame it saves a <see cref="Beat"/> and prints its time.</summary>
sealed class CrashVictim : Component
{
    public const string Verb = "crashtest-victim";

    /// <summary>Printed when it has halted to be killed.</summary>
    public const string Halted = "halted";

    const int PurchasesBetweenLevels = 4;
    const int PocketMoney = 5000;
    const int MillisecondsPerFrame = 1;
    const int MillisecondsToSave = 200;
    const float SecondsForSheet = 0.4f;

    /// <param name="haltAt">Counts the frames that book gold, goods or a sale, and halts after that one; 0 plays on.</param>
    public static void Play(string dataFolder, int haltAt)
    {
        using var game =
            GameDriver.Start(new DriverSetup { Options = new GameOptions { DataFolder = dataFolder, Seed = Environment.ProcessId } });
        while (true)
        {
            Scene.Create(nameof(CrashVictim)).Add<CrashVictim>();
            Shop(game, haltAt);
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

    static void Shop(GameDriver game, int haltAt)
    {
        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, PocketMoney);
        Ledger.Open();
        var books = Ledger.Now;
        game.RunFrame = () =>
        {
            game.Host.Step();
            if (books != Ledger.Now && --haltAt == 0)
            {
                Halt();
            }

            books = Ledger.Now;
        };
        for (int purchase = 0; purchase < PurchasesBetweenLevels; purchase++)
        {
            ShopManager.instance.OnClickGoldItem(Ledger.GoldGood);
            game.Step();
            ShopManager.instance.OnClickShopItem(Ledger.MoneyGood, ShopManager.ShopPlacement.PAGE);
            game.Wait(SecondsForSheet);
            game.Click("StoreSheet/Buy");
            game.WaitUntilGone("StoreSheet");
            game.Step();
        }

        game.RunFrame = null;
        Ledger.Close();
    }

    /// <summary>A kill at a random moment would hardly ever fall between two frames of one purchase, so it waits there.</summary>
    static void Halt()
    {
        Thread.Sleep(MillisecondsToSave);
        Console.WriteLine(Halted);
        Thread.Sleep(Timeout.Infinite);
    }
}
