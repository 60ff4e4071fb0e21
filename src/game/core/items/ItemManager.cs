namespace Varnell.Core;

/// <summary>Knows the items, reads reward texts, and is the one way in which a feature shows and grants a reward.</summary>
public sealed partial class ItemManager : SingleTon<ItemManager>
{
    public const string IconAtlas = "icons";

    const int FirstDropId = 1001;

    Dictionary<string, List<ItemProp>> mDicDrop = [];
    ItemCollectHelper mItemCollect = new();

    public ItemCollectHelper ItemCollect => mItemCollect;

    public override void Init()
    {
        base.Init();
        ClockEventManager.instance.AddEvent(ClockEventID.NEW_DAY, OnRefreshNewDay);
        mItemCollect = new ItemCollectHelper();
    }

    public void InitData()
    {
    }

    public override void OnRemove()
    {
        base.OnRemove();
        ClockEventManager.instance.RemoveEvent(ClockEventID.NEW_DAY, OnRefreshNewDay);
    }

    public TItem LoadItemConfig(string id) => Configs.Item[id];

    public Sprite? GetItemSprite(string id) => Assets.Sprite(Constant.TEXTURE_DYNAMIC, IconAtlas, LoadItemConfig(id).ItemIcon);

    public short GetItemType(string id) => (short)LoadItemConfig(id).ItemType;

    /// <summary>The count held, never below 0.</summary>
    public int GetItemNum(string id) => Math.Max(Wallet.Get(id), 0);

    /// <summary>Of an item that was never held there is not enough even for 0.</summary>
    public bool CheckItemEnough(string id, int num) => Wallet.Get(id) >= num;

    public bool IsChip(ItemProp prop) => prop.type is ItemType.I_DRESS_ICONC or ItemType.I_DRESS_FRAMEC;

    public List<ItemProp> CopyItemList(IEnumerable<ItemProp> list) => [.. list.Select(item => new ItemProp(item.id, item.num))];

    /// <summary>Reads a reward text such as "10022,100|10018,1". A malformed entry or an unknown item fails the whole of it.</summary>
    public List<ItemProp> GetDropItemsByValue(string text)
    {
        var items = new List<ItemProp>();
        ParseConfig("", text, (_, id, count) => items.Add(new ItemProp(id, count)));
        return items;
    }

    public List<ItemProp> GetDropItemsByValue(IEnumerable<KeyValuePair<int, int>> pairs) =>
        [.. pairs.Select(pair => new ItemProp(pair.Key, pair.Value))];

    /// <summary>Calls the action with the key, the item id and the count of each entry of a reward text.</summary>
    public void ParseConfig(string key, string value, Action<string, string, string>? action)
    {
        foreach (var entry in CommonTool.SplitConfig(value))
        {
            if (entry.Split(',') is not [var id, var count, ..])
            {
                throw new FormatException($"The reward \"{value}\" has an entry without a count.");
            }

            action?.Invoke(key, id, count);
        }
    }

    public void LoadDropConfig()
    {
        mDicDrop = [];
        foreach (var id in Enumerable.Range(FirstDropId, Configs.Drop.Count))
        {
            var row = Configs.Drop[id.ToString()];
            ParseConfig(row.ID, row.Reward, AddOneDrop);
        }
    }

    public void AddOneDrop(string key, string itemId, string itemNum)
    {
        mDicDrop.TryAdd(key, []);
        mDicDrop[key].Add(new ItemProp(itemId, itemNum));
    }

    public List<ItemProp> GetDropItemsByID(string dropId) => mDicDrop[dropId];

    void OnRefreshNewDay(object? param) => Game.mAdsControl.ResetDoubleCount();
}
