namespace Varnell.Core;

/// <summary>Items collected in a level or an offer, held back until a screen hands them out. They are never saved.</summary>
public sealed class ItemCollectHelper
{
    readonly Dictionary<CollectType, Dictionary<string, int>> mSaveItems = [];

    public void SaveItem(CollectType type, string? itemId, int count)
    {
        if (!string.IsNullOrEmpty(itemId))
        {
            Pending(type)[itemId] = GetSaveNum(type, itemId) + count;
        }
    }

    public void SaveItems(CollectType type, IEnumerable<GM.SReward> rewards)
    {
        foreach (var reward in rewards)
        {
            SaveItem(type, reward.id, reward.value);
        }
    }

    public int GetSaveNum(CollectType type, string? itemId) => Pending(type).GetValueOrDefault(itemId ?? "");

    /// <summary>Announces an item if any of it is pending. It stays pending.</summary>
    public void GetItem(CollectType type, string? itemId, bool valid)
    {
        if (itemId != null && GetSaveNum(type, itemId) is > 0 and var count)
        {
            UIEventManager.instance.NotifyEvent(UIEventID.COLLECT_ITEM, new ItemOperate(itemId, count, valid));
        }
    }

    /// <summary>Announces the items of one kind, and then drops those of every kind.</summary>
    public void GetAllItem(CollectType type, bool valid)
    {
        foreach (var itemId in Pending(type).Keys.ToList())
        {
            GetItem(type, itemId, valid);
        }

        ClearAll();
    }

    public void ClearAll() => mSaveItems.Clear();

    Dictionary<string, int> Pending(CollectType type) => mSaveItems.GetValueOrDefault(type) ?? (mSaveItems[type] = []);
}
