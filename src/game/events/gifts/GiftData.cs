namespace Varnell.Events;

/// <summary>The packs of one run of a gift event. Events of one type share a slot, so the start and the end tell the runs apart.</summary>
public sealed class GiftData(int activityType)
{
    public long start;
    public long end;
    public List<GiftItem> list = [];

    /// <summary>Free for a subclass of the model.</summary>
    public string insideData = "";

    public GiftData() : this(0)
    {
    }

    /// <summary>Takes over what was bought in this run, or replaces what an earlier run has left.</summary>
    public void Load()
    {
        if (ActivitySlots.Read<GiftData>(activityType) is not { list: not null } stored)
        {
            return;
        }

        if (stored.start != start || stored.end != end)
        {
            Save();
            return;
        }

        stored.list.ForEach(pack => Find(pack.ID)?.IsPurchased = pack.IsPurchased);
        insideData = stored.insideData;
    }

    public void Save() => ActivitySlots.Write(activityType, this);

    public void Clear()
    {
        list.Clear();
        Save();
    }

    public void PurchaseItem(string shopId)
    {
        Find(shopId)?.IsPurchased = true;
        Save();
    }

    public bool AllPurchased() => list.Count > 0 && list.TrueForAll(pack => pack.IsPurchased);

    public bool AnyPurchased() => list.Exists(pack => pack.IsPurchased);

    GiftItem? Find(string shopId) => list.Find(pack => pack.ID == shopId);
}
