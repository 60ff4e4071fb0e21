using System.Collections.Concurrent;

namespace Dovoru.Tools;

/// <summary>
/// Kills a playing game at random moments, and checks after each that its save opens, is recent and has no half purchase.
/// </summary>
public static class CrashTest
{
    const int LossAllowedMilliseconds = 250;
    const int LongestPlayMilliseconds = 2500;
    const int LongestStartMilliseconds = 900;
    const int StartingLevel = 12;

    // The victim books three times a turn: the purchase for gold, the sale for money and its delivery.
    const int SecondGoldPurchase = 4;
    const int SecondSale = 5;

    /// <summary>Returns the exit code.</summary>
    public static int Run(int rounds, TextWriter output)
    {
        var folder = Directory.CreateTempSubdirectory("dovoru-");
        var setup = new DriverSetup { Options = new GameOptions { DataFolder = folder.FullName } };
        GameDriver.Start(setup with { Level = StartingLevel }).Dispose();
        long worstLoss = 0;
        long savedBefore = 0;
        int killsWhileShopping = 0;
        for (int round = 1; round <= rounds; round++)
        {
            var (killedAt, beats) = PlayAndKill(folder.FullName, round);
            using var game = GameDriver.Start(setup);
            long saved = Beat.Saved.Time;
            long loss = killedAt - beats.Prepend(savedBefore).FirstOrDefault(beat => beat > saved, killedAt);
            worstLoss = Math.Max(worstLoss, loss);
            if (FaultOf(loss) is { } fault)
            {
                output.WriteLine($"Round {round}: {fault}. The save is in {folder}.");
                return 1;
            }

            savedBefore = saved;
            killsWhileShopping += Ledger.IsOpen ? 1 : 0;
            Ledger.Close();
        }

        output.WriteLine($"{rounds} kills, {killsWhileShopping} while shopping: the save always opened, every purchase was whole.");
        output.WriteLine($"Besides the frame that was cut short, at most {worstLoss} ms of play were lost.");
        folder.Delete(recursive: true);
        return 0;
    }

    static string? FaultOf(long lostMilliseconds) =>
        !Prefs.Recovery.IsNone || RecordStore.HasSetAside ? "the save was damaged"
        : lostMilliseconds > LossAllowedMilliseconds ? $"{lostMilliseconds} ms of play were lost"
        : GM.GetInstance().mGameData.Level < Beat.Saved.Level ? $"level {Beat.Saved.Level} was reached but not saved"
        : Ledger.Audit();

    /// <summary>Of five kills, one falls in the start, one in a purchase for gold, one in a purchase for money and two anywhere.</summary>
    static (long KilledAt, IEnumerable<long> Beats) PlayAndKill(string dataFolder, int round)
    {
        bool isDuringStart = round % 5 == 0;
        int haltAt = (round % 5) switch { 1 => SecondGoldPurchase, 2 => SecondSale, _ => 0 };
        ConcurrentQueue<string> lines = [];
        using var victim = ToolProcess.Start(CrashVictim.Verb, dataFolder, $"{haltAt}");
        victim.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        victim.BeginOutputReadLine();
        SpinWait.SpinUntil(() => isDuringStart || victim.HasExited || (haltAt > 0 ? lines.Contains(CrashVictim.Halted) : !lines.IsEmpty));
        int longestDelay = isDuringStart ? LongestStartMilliseconds : haltAt > 0 ? 0 : LongestPlayMilliseconds;
        if (victim.WaitForExit(Random.Shared.Next(longestDelay)))
        {
            throw new DriverException("The game ended before it was killed.");
        }

        long killedAt = Beat.WallClock;
        victim.Kill();
        victim.WaitForExit();
        return (killedAt, lines.Select(line => long.TryParse(line, out long beat) ? beat : 0));
    }
}
