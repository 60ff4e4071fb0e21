/*
 * Keeps a running count of cleared groups per tile type and passes each clear on to tasks, items
 * and behaviours. AddCollectionNumber does both, while NotifyCollection alone reports tiles
 * without counting them. The counts last until ClearCollection.
 */
namespace Varnell.Levels;

/// <summary>Counts the triples of each type that were cleared in the current level.</summary>
public sealed class TileCollectHelper
{
    readonly Dictionary<int, int> m_dicCollectionData = [];

    public void AddCollectionNumber(int intTileType, int intCollectGroup)
    {
        m_dicCollectionData[intTileType] = GetCollectionGroup(intTileType) + intCollectGroup;
        // The dictionary counts groups but the listeners get tiles: 2 groups are reported as 2 *
        // TrayRule.Triple.
        NotifyCollection(intTileType, intCollectGroup * TrayRule.Triple);
    }

    public void NotifyCollection(int intTileType, int intCollectNum)
    {
        if (TileHelper.IsActivityTile(intTileType))
        {
            TaskManager.instance.NotifyTaskFinishEvent(TaskType.MAINGAME_ACLEAR, intCollectNum, 0);
            ItemManager.instance.ItemCollect.SaveItem(CollectType.IN_GAME, TileHelper.GetTileItemId(intTileType), intCollectNum);
        }

        BehaviourManager.instance.DoBehaviour(BehaviourID.Level_Eliminate, intCollectNum);
    }

    /// <summary>
    /// A type not cleared yet counts as 0, which lets AddCollectionNumber start from it.
    /// </summary>
    public int GetCollectionGroup(int intTileType) => m_dicCollectionData.GetValueOrDefault(intTileType);

    public int GetTotalCollectionGroup() => m_dicCollectionData.Values.Sum();

    public void ClearCollection() => m_dicCollectionData.Clear();
}
