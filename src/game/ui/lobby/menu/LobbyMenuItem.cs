/*
 * Drives one menu entry from its toggle. Turning the toggle on or off runs OnValueChanged, which
 * restyles the entry through Show; when selected, it also reports the page index to the menu. Taps
 * handled by OnPointerClick add only sound and tracking. The lock pictures follow RefreshUnlock
 * and not the selection.
 */
namespace Varnell.Ui;

/// <summary>One entry of the lobby's menu. The selected one is wider, raises its icon and shows its name.</summary>
public sealed class LobbyMenuItem : Component, IPointerClick
{
    const float IconMoveTime = 0.25f;
    const float NormalIconSize = 92;
    const float SelectedIconSize = 116;

    public Action<int>? fnOnMenuItemClicked;
    /// <summary>
    /// The enum value of the page. It also indexes TRACK_NAMES and the menu's entries, so all three
    /// must keep the same order.
    /// </summary>
    public int pageIndex;
    public Image icon = null!;
    public Node text = null!;
    public Toggle toggle = null!;
    public Sprite? frameNormal;
    public Sprite? frameSelect;
    public Node m_objLock = null!;
    public Node m_objNormal = null!;

    /// <summary>
    /// Asked afresh each time, but the pictures change only when RefreshUnlock is called.
    /// </summary>
    bool IsLocked => pageIndex == (int)LobbyPageType.Battle && !UnlockManager.instance.IsUnlock(UnlockID.Battle);

    public static LobbyMenuItem Create(LobbyPageType page, string iconName, string textId, ToggleGroup group) =>
        Kit.View<LobbyMenuItem>(item =>
    {
        item.pageIndex = (int)page;
        item.frameNormal = item.frameSelect = Art.Icon(iconName);
        item.toggle = new Toggle { Group = group };
        item.toggle.Changed.Bind(item.OnValueChanged);
        return Kit.Stack(LobbyConst.UNSELECT_SIZE.X, LobbyConst.UNSELECT_SIZE.Y,
            item.toggle.OnLook = new Image { Sprite = Art.Static("lobby/menu_tab") }.OnNode("Tab").Stretched(26, -56, 26, -10),
            item.m_objNormal = Kit.Layer("Normal", item.icon = Kit.Picture(iconName, NormalIconSize)),
            item.text = Kit.Title(textId).Font(36).Sized(250, 50).At(0, -24),
            item.m_objLock = Kit.Layer("Lock",
                Kit.Picture(iconName, NormalIconSize).Also(picture => picture.IsGrey = true),
                Kit.Picture("lock", 56).At(36, -22)))
            .Named(page.ToString()).With(item.toggle, new HitArea { MinimumSize = new Vector2(0, 130) });
    });

    public bool IsSelected() => toggle.IsOn;

    /// <summary>
    /// A toggle that is on already raises no change. This ends the circle in which Select reaches
    /// LobbyScrollControl through the menu, and its Scroll selects the same entry again.
    /// </summary>
    public void ToggleSelect() => toggle.IsOn = true;

    /// <summary>
    /// Restyles before reporting, because the menu lays out its row after the report and needs the
    /// new size by then.
    /// </summary>
    public void Select()
    {
        Show(isSelected: true);
        fnOnMenuItemClicked?.Invoke(pageIndex);
    }

    public void UnSelect() => Show(isSelected: false);

    public void RefreshItem(bool bIsOn)
    {
        if (bIsOn)
        {
            Select();
        }
        else
        {
            UnSelect();
        }
    }

    public void OnValueChanged(bool bIsToggleOn) => RefreshItem(bIsToggleOn);

    public void RefreshUnlock()
    {
        m_objLock.SetActive(IsLocked);
        m_objNormal.SetActive(!IsLocked);
    }

    public void OnPointerClick(PointerEvent pointer) => OnItemClick();

    public void OnItemClick()
    {
        AudioManager.instance.PlayEffect(AudioManager.ButtonSound, allowRepeat: false);
        // Shop is tracked as "shop" and an unlocked Battle as "battle"; Main and a locked entry
        // are not tracked.
        if (!IsLocked && pageIndex != (int)LobbyPageType.Main)
        {
            QZTrack.QZTrackClick(LobbyConst.TRACK_NAMES[pageIndex]);
        }
    }

    public void PlayIconMove(Vector2 cAimPos)
    {
        // Stops a move still under way, or two tweens would pull the icon to different places.
        icon.Node.KillTweens();
        icon.Node.TweenLocalMove(cAimPos, IconMoveTime).SetEase(Ease.OutCubic);
    }

    /// <summary>
    /// With one of three entries selected the row is 328 + 220 + 220 = 768 wide. The icon rises by
    /// 58.5 and takes along whatever it holds, such as the battle dot.
    /// </summary>
    void Show(bool isSelected)
    {
        text.SetActive(isSelected);
        Node.Size = isSelected ? LobbyConst.SELECT_SIZE : LobbyConst.UNSELECT_SIZE;
        icon.Sized(isSelected ? SelectedIconSize : NormalIconSize).Sprite = isSelected ? frameSelect : frameNormal;
        PlayIconMove(isSelected ? LobbyConst.SELECT_POS : Vector2.Zero);
    }
}
