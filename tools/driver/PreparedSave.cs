/*
 * Writes a reached level and the stars of the levels below it into the records, then runs the
 * setup's own callback, which can therefore override them.
 */
namespace Dovoru.Tools;

/// <summary>Writes the save of a player who has come some way.</summary>
internal static class PreparedSave
{
    private const int StarsOfAWin = 3;

    public static void Write(DriverSetup setup)
    {
        AssetManager.instance.Init();
        GM.Initialize();
        if (setup.Level > 1)
        {
            ReachLevel(GM.GetInstance(), setup.Level);
        }

        setup.Save?.Invoke(GM.GetInstance());
    }

    private static void ReachLevel(GM game, int level)
    {
        game.mGameData.SetLevel(level);
        game.mGameData.unLockPart();
        game.mMaxMap.Clear(level);
        // For level 4 this stars levels 1 to 3; a missing entry ends it early.
        for (int won = 1; won < level && game.mMaxMap.Get(won) is { } info; won++)
        {
            info.Star = StarsOfAWin;
        }

        game.mMaxMap.Save();
    }
}
