namespace Varnell.Shops;

/// <summary>The player's gift score, the purchases behind it, and how far each lobby slot has come through its gifts.</summary>
public sealed class DDynamicGiftData() : FieldRecord<DDynamicGiftData>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "USERLAYERING_GIFTDATA";

    public int score = UserConst.DefaultDynamicGiftLevel;

    /// <summary>When the score last changed, in local seconds.</summary>
    public string levelTimeString = $"{Now}";

    /// <summary>The purchases since the last rise.</summary>
    public List<PurchaseRecord> purchaseRecords = [];

    /// <summary>For a <see cref="GiftTime"/>, the place in its list of the gift in use.</summary>
    public List<KeyValue> giftIndexList = [];

    internal long levelTime => StampIn(levelTimeString);

    static long Now => ClockManager.GetTimeStamp();

    public void Load()
    {
        Initialize();
        Save();
    }

    public void IncreaseScore()
    {
        purchaseRecords.Clear();
        SetScore(Math.Min(score + 1, UserConst.MaxDynamicGiftLevel));
    }

    public void DecreaseScore() => SetScore(Math.Max(score - 1, UserConst.MinDynamicGiftLevel));

    public void AddRecord(string shopId, int count)
    {
        purchaseRecords.Add(new PurchaseRecord { shopId = shopId, count = count, timestamp = $"{Now}" });
        Save();
    }

    /// <summary>Purchases from before the last change of the score don't count.</summary>
    public int GETPurchaseCountOfPassHours(int passHours)
    {
        long start = Math.Max(Now - (long)passHours * Constant.TIME.HOUR, levelTime);
        return purchaseRecords.Count(record => record.TimeStamp >= start);
    }

    /// <summary>Counted from the last change of the score, if that is later.</summary>
    public double GETPassHoursOfLastPurchase() =>
        (double)(Now - purchaseRecords.Select(record => record.TimeStamp).Append(levelTime).Max()) / Constant.TIME.HOUR;

    public int GETGiftIndex(GiftTime type) => IndexEntry(type)?.value ?? 0;

    /// <summary>0 the first time, then one further, and 0 again after <paramref name="max"/>.</summary>
    public int FetchNextGiftIndex(GiftTime type, int max)
    {
        int next = IndexEntry(type) is { } entry && entry.value < max ? entry.value + 1 : 0;
        ResetNextGiftIndex(type);
        giftIndexList.Add(new KeyValue(KeyOf(type), next));
        Save();
        return next;
    }

    public void ResetNextGiftIndex(GiftTime type) => giftIndexList.RemoveAll(entry => entry.key == KeyOf(type));

    internal static long StampIn(string? text) => long.TryParse(text, out long stamp) ? stamp : 0;

    static string KeyOf(GiftTime type) => $"{(int)type}";

    KeyValue? IndexEntry(GiftTime type) => giftIndexList.Find(entry => entry.key == KeyOf(type));

    void SetScore(int newScore)
    {
        score = newScore;
        levelTimeString = $"{Now}";
        Save();
    }
}
