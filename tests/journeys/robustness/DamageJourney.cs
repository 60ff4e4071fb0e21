using System.Collections.Concurrent;

namespace Dovoru.Journeys;

/// <summary>
/// Damages each stored value, each server reply and each downloaded file in turn. The game must start, play and keep the rest.
/// </summary>
public sealed class DamageJourney : IDisposable
{
    const int Level = 22;
    const int Gold = 4321;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovoru-");
    readonly List<string> failures = [];

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_stored_value_costs_only_itself(Damage damage)
    {
        string original = folder.CreateSubdirectory("original").FullName;
        using (var game = GameDriver.Start(NewPlayer with { Options = new GameOptions { DataFolder = original } }))
        {
            Tour(game);
        }

        string[] keys = [];
        GameDriver.Start(new DriverSetup { Options = new GameOptions { DataFolder = original }, Save = _ => keys = [.. Prefs.Keys] })
            .Dispose();
        Assert.Contains(GameData.LOCAL_KEY, keys);
        foreach (string key in keys)
        {
            Try(key, () => PlayWithDamagedValue(CopyOf(original), key, damage));
        }

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_reply_or_file_costs_nothing(Damage damage)
    {
        ConcurrentDictionary<string, bool> kinds = [];
        TourWith(victim: "");
        Assert.InRange(kinds.Count, 14, 99);
        foreach (string kind in kinds.Keys)
        {
            Try(kind, () => TourWith(kind));
        }

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));

        void TourWith(string victim)
        {
            using var game = GameDriver.Start(NewPlayer with { Network = server => new Tamperer(server, kinds, victim, damage) });
            Tour(game);
            Assert.Equal(Level + 1, game.Player.mGameData.Level);
            Assert.InRange(game.Gold, Gold, 2 * Gold);
        }
    }

    static DriverSetup NewPlayer => new() { Level = Level, Save = player => player.mUserItem.Set(Constant.ITEM_ID_GOLD, Gold) };

    /// <summary>Touches all that is stored or asked of the server: an account, a level, the rank lists and the mail.</summary>
    static void Tour(GameDriver game)
    {
        game.DismissDialogs();
        game.Click("BindIcon");
        game.Click("FaceBookTip/Connect");
        game.Type("Robin");
        game.Click("SignInSheet/SignIn");
        game.Wait(1);
        game.Restart();
        game.StartLevel();
        game.WinLevel();
        game.Player.mGameData.SetBattleTotalScore(90);
        SeasonManager.instance.UploadBattleScore();
        game.Wait(7);
        game.Restart();
        foreach (string dialog in new[] { "RankDialog", "PlayerMail", "ChristmasRank" })
        {
            JumpManager.instance.OpenNewWnd(dialog);
            game.Wait(1);
            QZDialog.CloseAll();
        }
    }

    static void PlayWithDamagedValue(string dataFolder, string key, Damage damage)
    {
        using var game = GameDriver.Start(new DriverSetup
        {
            Options = new GameOptions { DataFolder = dataFolder },
            Save = _ => Prefs.SetString(key, damage.ApplyTo(Prefs.GetString(key))),
        });
        Assert.Equal(RecordStore.HasSetAside, game.ShowsText(Language.GetText(SaveNotice.SetAsideText)));
        Assert.True(key == GameData.LOCAL_KEY || game.Player.mGameData.Level == Level + 1, "The level was lost.");
        Assert.True(key == DUserItem.LOCAL_KEY || game.Gold >= Gold, "The gold was lost.");
        game.StartLevel();
        game.Autoplay();
    }

    string CopyOf(string original)
    {
        string copy = folder.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        foreach (string file in Directory.GetFiles(original, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    void Try(string what, Action check)
    {
        if (Record.Exception(check) is { } failure)
        {
            failures.Add($"{what}: {string.Join('\n', failure.Message.Split('\n').Take(6))}");
        }
    }
}
