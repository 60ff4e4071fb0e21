namespace Varnell.Meta;

/// <summary>The player's avatars and frames: which are owned, worn and new, and the number that tells others the look.</summary>
public sealed partial class DressManager : SingleTon<DressManager>
{
    public const string DRESS_MAIN = "DRESS_MAIN";
    public const string DRESS_ICON = "DRESS_ICON";
    public const string DRESS_FRAME = "DRESS_FRAME";

    /// <summary>For analytics: the wallet changes that dresses cause.</summary>
    public const string Placement = "dress";

    /// <summary>A frame's id must stay below this to fit into a photo code.</summary>
    public const int PhotoBase = 1000;

    /// <summary>The rows of the table Constant that name the dresses that a new player wears.</summary>
    public const string DefaultIconConstant = "13", DefaultFrameConstant = "14";

    readonly Dictionary<int, DressInfo> mDressDic = [];
    readonly Dictionary<string, DressInfo> mDressChipRef = [];

    /// <summary>For each dress, whether the player has seen it since owning it.</summary>
    Dictionary<int, bool> mDressStatu = [];

    public override void Init()
    {
        InitData();
        InitEvent();
        RegDot();
    }

    public List<DressInfo> GetAllHeadIconList() => OfType(DressType.HEAD_ICON);

    public List<DressInfo> GetAllHeadFrameList() => OfType(DressType.HEAD_FRAME);

    /// <summary>An id that is no dress of that type gives the type's default.</summary>
    public Sprite? GetDressSprite(int type, int ID) =>
        (mDressDic.GetValueOrDefault(ID) is { } dress && dress.type == type ? dress : mDressDic[DefaultOf(type)]).sprite;

    // These four take the item id of a dress's chips.
    public Sprite? GetDressSprite(string itemId) => mDressChipRef[itemId].sprite;

    public int GetDressType(string itemId) => mDressChipRef[itemId].type;

    public int GetDressChipMaxValue(string itemId) => mDressChipRef[itemId].chip.maxValue;

    public bool GetDressOwned(string itemId) => mDressChipRef[itemId].own;

    public int GetRankPhotoConfig(int iconID, int frameID) => iconID * PhotoBase + frameID;

    public int GetMyPhotoConfig() => GetRankPhotoConfig(Math.Max(Player.mHeadIconID, 0), Math.Max(Player.mHeadFrameID, 0));

    public int GetRankDressByPhoto(int type, int photoConfig)
    {
        int icon = (int)Math.Floor((double)photoConfig / PhotoBase);
        return type switch
        {
            DressType.HEAD_ICON => icon,
            DressType.HEAD_FRAME => photoConfig - icon * PhotoBase,
            _ => -1,
        };
    }

    /// <summary>The avatar or the frame of a photo code.</summary>
    public Sprite? GetPhotoSprite(int type, int photoConfig) => GetDressSprite(type, GetRankDressByPhoto(type, photoConfig));

    /// <summary>Puts a dress on. Whether it is owned is for the caller to know.</summary>
    public void ApplyChangeDress(int type, int ID)
    {
        if (type == DressType.HEAD_ICON)
        {
            ApplyChangeHeadIcon(ID);
        }
        else if (type == DressType.HEAD_FRAME)
        {
            ApplyChangeHeadFrame(ID);
        }
    }

    public void ApplyChangeHeadIcon(int ID) =>
        Wear(DressType.HEAD_ICON, ID, Player.SetHeadIcon, BehaviourID.Change_Avatar, UserProperty.head_icon);

    public void ApplyChangeHeadFrame(int ID) =>
        Wear(DressType.HEAD_FRAME, ID, Player.SetHeadFrame, BehaviourID.Change_Frame, UserProperty.head_frame);

    /// <summary>Marks the owned dresses of a type as seen.</summary>
    public void SetDressShow(int type)
    {
        OfType(type).ForEach(dress => mDressStatu[dress.ID] = dress.own);
        ApplyDressStatu();
        SaveDressStatu();
        AnnounceChange();
    }

    public void OnRefreshRef(object? param)
    {
        AddFaceBookDress();
        LoadAllDress();
        AnnounceChange();
    }

    public void OnRefreshDot(object? param) => DotManager.instance.RefreshDot(DotType.DressManager);

    static int DefaultOf(int type) => Constant.GetConstantByID(type == DressType.HEAD_ICON ? DefaultIconConstant : DefaultFrameConstant);

    static int EquippedOf(int type) =>
        (type == DressType.HEAD_ICON ? Player.mHeadIconID : Player.mHeadFrameID) is > 0 and var id ? id : DefaultOf(type);

    static void AnnounceChange()
    {
        DressEventManager.instance.NotifyEvent(DressEventID.REFRESH_DRESS);
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_DRESS);
    }

    static Dictionary<int, bool> ParseStatu(string text) =>
        RecordStore.Require(Json.ReadFields<Serialization<int, bool>>(text)).ToDictionary();

    void InitData()
    {
        mDressDic.Clear();
        mDressChipRef.Clear();
        LoadAllDress();
        LoadDressStatu();
    }

    void InitEvent()
    {
        UIEventManager.instance.AddEvent(UIEventID.REFRESH_ITEM, OnRefreshRef);
        UIEventManager.instance.AddEvent(UIEventID.LOGIN_FINISH, OnRefreshRef);
        UIEventManager.instance.AddEvent(UIEventID.PASS_LEVEL, OnRefreshRef);
        DotEventManager.instance.AddEvent(DotEventID.REFRESH_DRESS, OnRefreshDot);
    }

    void RegDot() => DotManager.instance.RegDotManager(DotType.DressManager, new Dictionary<string, DotBase>
    {
        [DRESS_MAIN] = new(),
        [DRESS_ICON] = new(DRESS_MAIN, DotDressIcon),
        [DRESS_FRAME] = new(DRESS_MAIN, DotDressFrame),
    });

    int DotDressIcon() => CountNew(DressType.HEAD_ICON);

    int DotDressFrame() => CountNew(DressType.HEAD_FRAME);

    int CountNew(int type) => OfType(type).Count(dress => dress.own && !dress.show);

    List<DressInfo> OfType(int type) => [.. mDressDic.Values.Where(dress => dress.type == type)];

    void Wear(int type, int id, Action<int> store, int behaviour, UserProperty property)
    {
        if (id <= 0 || id == EquippedOf(type))
        {
            return;
        }

        store(id);
        mDressDic[id].show = true;
        OnRefreshRef(null);
        BehaviourManager.instance.DoBehaviour(behaviour, 1);
        QZTrack.SetUserProperty(property, id);
    }

    void LoadDressStatu()
    {
        var stored = RecordStore.ParseOrSetAside(
            $"{GameData.LOCAL_KEY}_{nameof(GameData.mDressStatu)}", Player.mDressStatu, ParseStatu, () => Player.SetDressStatu(""));
        mDressStatu = stored ?? [];
        ApplyDressStatu();
        if (stored is null)
        {
            SaveDressStatu();
        }
    }

    void ApplyDressStatu()
    {
        foreach (var (id, dress) in mDressDic)
        {
            mDressStatu.TryAdd(id, false);
            dress.show = mDressStatu[id] || id == DefaultOf(dress.type);
        }
    }

    void SaveDressStatu() => Player.SetDressStatu(Json.WriteFields(new Serialization<int, bool>(mDressStatu)));
}
