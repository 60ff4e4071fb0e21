using System.Globalization;
using System.Text.Json;

namespace Varnell.Core;

/// <summary>
/// Keeps the server's copy of a bound player's save in step. Changes wait in a stored list; at intervals that list becomes a
/// numbered pack, which is stored too and sent unchanged until the server confirms it.
/// </summary>
public sealed class DataManager : SingleManager<DataManager>
{
    public const string LIST_LOCALKEY = "DATA_WILL_SEND_LIST";
    public const string PACK_LOCALKEY = "DATA_SEND_PACK";

    /// <summary>A second pack, which a login closed while the first was still unconfirmed.</summary>
    public const string NEXT_PACK_LOCALKEY = "DATA_SEND_NEXT_PACK";

    const float MIN_UPDATE_DURATION = 1;

    /// <summary>The moment in July 2020 from which sequence numbers count milliseconds.</summary>
    const long SequenceEpochTicks = 637312538495783460;

    readonly PackOperate _collectedInfoList = new();
    float updateTimer;
    int syncTimer;
    bool initalized;

    /// <summary>The pack whose post has no reply yet. A reply does not name its pack, so only one is posted at a time.</summary>
    string? postedPack;

    public HeartBeatData heartBeatData { get; } = new();

    /// <summary>A pack goes out when more seconds than this have passed.</summary>
    public int mOperateTime { get; private set; } = Constant.MIN_OP_TIME;

    public int mHearBeatTime { get; private set; } = Constant.MIN_HEART_TIME;

    public long lastRequestTime { get; } = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static long GetSeq() => (Clock.UtcNow.Ticks - SequenceEpochTicks) / TimeSpan.TicksPerMillisecond;

    /// <summary>A value as the server reads it: a fraction always has its point.</summary>
    public static string GetConvertFloatValue<T>(T value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return value is float or double && !text.AsSpan().ContainsAny('.', 'E') ? text + ".0" : text;
    }

    public static void PackSingleHandle(IEnumerable<SingleOperate> operateList, List<SingleOperate> packList)
    {
        foreach (var operation in operateList)
        {
            OperationMerge.Add(packList, operation);
        }
    }

    /// <summary>Reads a stored text. One that does not parse is erased.</summary>
    public static T? SafeGetData<T>(string dataKey) where T : class
    {
        try
        {
            return Json.Read<T>(Prefs.GetString(dataKey));
        }
        catch (JsonException fault)
        {
            Log.Warning($"{dataKey} cannot be read and is erased. {Json.Describe(fault)}");
            Prefs.SetString(dataKey, "");
            return null;
        }
    }

    public override void Init()
    {
        base.Init();
        InitData();
    }

    public override void OnRemove()
    {
        base.OnRemove();
        HttpEventManager.instance.RemoveEvent(HttpCMD.SYNC_HANDLE, OnSyncHandle);
        initalized = false;
        postedPack = null;
        syncTimer = 0;
        _collectedInfoList.data.Clear();
    }

    /// <summary>Records one change, unless the player has no account on the server.</summary>
    /// <param name="jsonKey">The section, a <see cref="GameDataType"/>.</param>
    /// <param name="key">What changed in that section.</param>
    /// <param name="dataType">The kind of value, a <see cref="GameDataRule"/>.</param>
    /// <param name="operate">A <see cref="DataOperate"/>.</param>
    /// <param name="value">The new value, or the amount to add.</param>
    /// <param name="dataValue">The element or key inside the value.</param>
    public void ColletDataFixInfo<T>(string jsonKey, string? key, int dataType, int operate, T value, string dataValue = "")
    {
        if (Player.mUid is 0 or -1)
        {
            return;
        }

        InitData();
        var rule = new DataRule { t = dataType, k = dataValue, v = GetConvertFloatValue(value) };
        OperationMerge.Add(_collectedInfoList.data, new SingleOperate { t = jsonKey, o = operate, k = key, v = rule });
        StoreWaiting(LIST_LOCALKEY);
    }

    /// <summary>Sends the pack in flight, first making one of the waiting changes if there is none. False when nothing was sent.</summary>
    public bool SyncHandle()
    {
        if (!initalized || postedPack is not null || (Prefs.GetString(PACK_LOCALKEY) == "" && !TryMakePack()))
        {
            return false;
        }

        postedPack = Prefs.GetString(PACK_LOCALKEY);
        HttpManager.instance.HttpPost(HttpCMD.SYNC_HANDLE, postedPack);
        return true;
    }

    public void OnSyncHandle(int code, string data)
    {
        if (code == HttpCode.SUCCESS && postedPack is not null)
        {
            Confirm([postedPack]);
        }

        postedPack = null;
    }

    /// <summary>A heartbeat's reply is the account service's to read; nothing in it concerns the queue.</summary>
    public void OnHeartBeat(int code, string data)
    {
    }

    /// <summary>The texts that the server has not confirmed, oldest first.</summary>
    public List<string> GetAllCached() => StoredTexts(PACK_LOCALKEY, NEXT_PACK_LOCALKEY, LIST_LOCALKEY);

    /// <summary>
    /// The texts for a login, bind or heartbeat to carry. The waiting changes become a pack first: the server can recognise what
    /// it has had only if a text, once sent, never changes. While two packs are unconfirmed, later changes go on waiting.
    /// </summary>
    public List<string> SealForRequest()
    {
        InitData();
        if (Prefs.GetString(NEXT_PACK_LOCALKEY) == "")
        {
            TryMakePack();
        }

        return StoredTexts(PACK_LOCALKEY, NEXT_PACK_LOCALKEY);
    }

    /// <summary>Forgets the packs that the server has received. What was recorded since stays.</summary>
    public void Confirm(IEnumerable<string> packs) => StorePacks([.. StoredTexts(PACK_LOCALKEY, NEXT_PACK_LOCALKEY).Except(packs)]);

    public void ClearAllCached()
    {
        StorePacks([]);
        ClearWaiting();
    }

    public void SetOperateTime(int opTime) => mOperateTime = opTime >= Constant.MIN_OP_TIME ? opTime : mOperateTime;

    public void SetHeartTime(int heartTime) => mHearBeatTime = heartTime >= Constant.MIN_HEART_TIME ? heartTime : mHearBeatTime;

    protected override void OnStep()
    {
        if (!LoginManager.instance.OnlineMode || (updateTimer += Clock.DeltaTime) < MIN_UPDATE_DURATION)
        {
            return;
        }

        updateTimer = 0;
        if (++syncTimer > mOperateTime)
        {
            syncTimer = 0;
            SyncHandle();
        }
    }

    static List<string> StoredTexts(params string[] keys) => [.. keys.Select(key => Prefs.GetString(key)).Where(text => text != "")];

    static void StorePacks(List<string> packs)
    {
        Prefs.SetString(PACK_LOCALKEY, packs.ElementAtOrDefault(0));
        Prefs.SetString(NEXT_PACK_LOCALKEY, packs.ElementAtOrDefault(1));
    }

    void InitData()
    {
        if (initalized)
        {
            return;
        }

        HttpEventManager.instance.AddEvent(HttpCMD.SYNC_HANDLE, OnSyncHandle);
        syncTimer = 0;
        var stored = SafeGetData<PackOperate>(LIST_LOCALKEY)?.data ?? [];
        _collectedInfoList.data = stored.FindAll(operation => operation?.v is not null);
        initalized = true;
    }

    bool TryMakePack()
    {
        if (_collectedInfoList.data.Count == 0)
        {
            return false;
        }

        StoreWaiting(Prefs.GetString(PACK_LOCALKEY) == "" ? PACK_LOCALKEY : NEXT_PACK_LOCALKEY);
        ClearWaiting();
        return true;
    }

    void StoreWaiting(string key)
    {
        _collectedInfoList.seq = GetSeq();
        Prefs.SetString(key, Json.Write(_collectedInfoList));
    }

    void ClearWaiting()
    {
        _collectedInfoList.data.Clear();
        Prefs.SetString(LIST_LOCALKEY, "");
    }
}
