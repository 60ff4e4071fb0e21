/*
 * Deals the current level through the main scene, and fails the step when the level has no row or
 * TryDeal returns false.
 */
namespace Varnell.Levels;

/// <summary>Builds and deals the board.</summary>
public sealed class CreateLevelMapFlow : LevelFlow
{
    readonly MapBuilder m_cMapBuilder = new();

    public override void DoAction()
    {
        var isDealt = Config is { } config
            && Controller.TryDeal(m_cMapBuilder, config, keepTopOrder: Level == GuideUnlock.PLAY_GUIDE_LEVEL);
        UpdateStatus(isDealt ? EFlowStatus.Success : EFlowStatus.Failure);
    }
}
