/*
 * Brings the records to the state of a player at the setup's level, with stars, guides, props and
 * features. GameDriver.Start calls Write on a first host, then restarts the game. The setup's
 * callback runs last, so it can override the rest.
 */
namespace Dovoru.Tools;

/// <summary>Writes the save of a player who has come some way.</summary>
static class PreparedSave
{
    const int StarsOfAWin = 3;
    const int PropsLeftByGuide = 3;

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

    static void ReachLevel(GM game, int level)
    {
        game.mGameData.SetLevel(level);
        game.mGameData.unLockPart();
        game.mMaxMap.Clear(level);
        for (int won = 1; won < level && game.mMaxMap.Get(won) is { } info; won++)
        {
            info.Star = StarsOfAWin;
        }

        game.mMaxMap.Save();
        PassGuides(game, level);
        // A row with value 5 is unlocked from level 6 on, not at level 5 itself.
        foreach (var feature in Configs.System.Values.Where(row => row.Value < level))
        {
            game.mFeatureUnlock.SetState(feature.ID, true);
        }
    }

    /// <summary>Each of the first levels has its guide, and the three that teach a prop leave some of it.</summary>
    static void PassGuides(GM game, int level)
    {
        for (int step = GuideStep.Tiles; step <= GuideStep.Shuffle && step < level; step++)
        {
            game.mGameData.FinishGuide(step);
        }

        // Take yields nothing for a count of zero or less, so no prop is given up to
        // PROP_BACK_LEVEL. Two levels above it, two props are set and the reward index ends at 2.
        foreach (var (index, prop) in DUserItem.LevelProps.Take(level - GuideUnlock.PROP_BACK_LEVEL).Index())
        {
            game.mUserItem.Set(prop, PropsLeftByGuide);
            game.mGameData.SetGuideRewardIdx(index + 1);
        }

        if (level > GuideUnlock.NEWMAP_LEVEL)
        {
            game.mGameData.FinishGuide(GuideStep.ChapterMap);
        }
    }
}
