namespace Varnell.Levels;

/// <summary>The root of a classic board, which deals as many types as the level's difficulty asks.</summary>
public sealed class MapControl() : LayeredBoard<TileCollider>(new LevelMultiTouchCtrl())
{
    const int FewestDynamicTypes = 3;
    const int MostDynamicTypes = 23;
    const int FailuresPerEasing = 2;
    const int MostEasing = 3;

    public int mMaxTypeCount = FewestDynamicTypes;

    /// <summary>Deals the topmost tiles unshuffled, so that the first guide can point at a triple.</summary>
    public bool mIsSort1;

    /// <summary>Deals all other tiles unshuffled.</summary>
    public bool mIsSort2;

    static string ThemeId => Player.ThemeID;

    protected override RandomSource Luck => Rng.ForLevels;

    public override void RefreshMap() => LayOut(Deal.Types(ThemeId, TilesCount, mMaxTypeCount, Luck, mIsSort1, mIsSort2));

    public void SetDifficulty(int baseCount, int failCount)
    {
        if (UserLayeringManager.instance.PublishHelper.EnableDynamicLevelFeature)
        {
            SetDifficultyNew(baseCount, failCount);
        }
        else
        {
            SetDifficultyOld(baseCount, failCount);
        }

        MainScene.GetInstance().Difficulty = mMaxTypeCount;
    }

    public void SetDifficultyNew(int baseCount, int failCount)
    {
        var change = UserLayeringManager.instance.TotalChangeColors(MainScene.GetInstance().mCurLevel, failCount);
        mMaxTypeCount = Math.Clamp(baseCount + change, FewestDynamicTypes, MostDynamicTypes);
    }

    public void SetDifficultyOld(int baseCount, int failCount) =>
        mMaxTypeCount = Math.Clamp(baseCount - Math.Min(failCount / FailuresPerEasing, MostEasing), 1, TileThemes.TypeCountOf(ThemeId));
}
