namespace Varnell.Core;

/// <summary>The state of the timed gift offers. Its stamps are local seconds.</summary>
public sealed class DGiftPush() : FieldRecord<DGiftPush>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_GIFTPUSH";

    /// <summary>The type of the last offer; 0 for none.</summary>
    public int intCurGiftType;

    public string sLastPushStamp = "";
    public string sClosePushStamp = "";

    /// <summary>For each type of offer, a text that its model writes.</summary>
    public Dictionary<string, string> dicPushData = [];

    /// <summary>How often each gift level was shown.</summary>
    public Dictionary<string, int> dicPushCount = [];

    public override void Initialize(string? serverData = null)
    {
        base.Initialize(serverData);
        Save();
    }

    public void ResetCurType()
    {
        intCurGiftType = 0;
        Save();
    }

    public void ClearData()
    {
        dicPushData.Clear();
        Save();
    }

    public string GetData(int intType) => dicPushData.GetValueOrDefault(intType.ToString()) ?? "";

    public void SetData(int intType, string sData)
    {
        dicPushData[intType.ToString()] = sData;
        Save();
    }

    public void SavePush(int intType, long lStamp)
    {
        intCurGiftType = intType;
        sLastPushStamp = lStamp.ToString();
        Save();
    }

    public void SaveClosePushStamp(long lStamp)
    {
        if (lStamp != 0)
        {
            sClosePushStamp = lStamp.ToString();
            Save();
        }
    }

    public long GetPushStamp() => StampIn(sLastPushStamp);

    public long GetClosePushStamp() => StampIn(sClosePushStamp);

    public int GetPushCount(string sID) => dicPushCount.GetValueOrDefault(sID);

    public void AddPushCount(string sID, int intCount = 1)
    {
        dicPushCount[sID] = GetPushCount(sID) + intCount;
        Save();
    }

    protected override void StartAnew() => sLastPushStamp = "";

    static long StampIn(string text) => long.TryParse(text, out var stamp) ? stamp : 0;
}
