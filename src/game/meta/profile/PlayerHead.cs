namespace Varnell.Meta;

/// <summary>A player's avatar in its frame. The player's own follows what is worn; another's is set by its owner.</summary>
public sealed class PlayerHead : Component
{
    /// <summary>How much of the frame's width the avatar takes.</summary>
    public const float AvatarShare = 0.8f;

    public Image imgPlayerIcon = null!;
    public Image imgPlayerFrame = null!;

    /// <summary>The mark for being offline.</summary>
    public Node objOnLineStatu = null!;
    public bool hideStatu;
    public bool notMine;

    public int iconID { get; private set; } = -1;

    public int frameID { get; private set; } = -1;

    /// <summary>A head whose frame is <paramref name="size"/> wide.</summary>
    public static PlayerHead Create(float size = 128, bool notMine = false, bool hideStatu = true) => Kit.View<PlayerHead>(head =>
    {
        (head.notMine, head.hideStatu) = (notMine, hideStatu);
        head.objOnLineStatu = Kit.Picture("offline", size * 0.36f).Named("Offline")
            .At(Anchor.TopLeft, size * 0.12f, size * -0.12f).Inactive();
        return Portrait(head.imgPlayerIcon = Kit.Picture(), head.imgPlayerFrame = Kit.Picture(), size).Holding(head.objOnLineStatu);
    });

    /// <summary>Lays an avatar and a frame on each other, for views that fill the two themselves.</summary>
    public static Node Portrait(Node avatar, Node frame, float size) =>
        Kit.Stack(size, size, avatar.Named("Avatar").Sized(size * AvatarShare), frame.Named("Frame").Sized(size)).Named("Head");

    /// <summary>An id that is no dress draws the default.</summary>
    public void RefreshUI(int iconID, int frameID)
    {
        (this.iconID, this.frameID) = (iconID, frameID);
        imgPlayerIcon.Sprite = DressManager.instance.GetDressSprite(DressType.HEAD_ICON, iconID);
        imgPlayerFrame.Sprite = DressManager.instance.GetDressSprite(DressType.HEAD_FRAME, frameID);
    }

    public void OnRefreshUI(object? param) => RefreshUI(Player.mHeadIconID, Player.mHeadFrameID);

    public void OnClickInfo()
    {
        JumpManager.instance.OpenNewWnd("PlayerInfo");
        QZTrack.QZTrackClick("info");
    }

    protected override void OnFirstFrame()
    {
        if (!notMine)
        {
            OnRefreshUI(null);
            DressEventManager.instance.AddEvent(DressEventID.REFRESH_DRESS, OnRefreshUI);
        }
    }

    protected override void OnStep() => objOnLineStatu.SetActive(!hideStatu && !App.IsNetworkReachable);

    protected override void OnDestroyed() => DressEventManager.instance.RemoveEvent(DressEventID.REFRESH_DRESS, OnRefreshUI);
}
