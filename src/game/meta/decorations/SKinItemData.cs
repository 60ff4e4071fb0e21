namespace Varnell.Meta;

/// <summary>One decoration in the <see cref="SkinDialog"/>.</summary>
public sealed class SKinItemData : Component
{
    public const float Width = 170;
    public const float Height = 204;

    /// <summary>The item id; empty for the entry that stands for no tap effect.</summary>
    public string mUserdata = "";
    public Node mSelect = null!;
    public Node mEffect = null!;
    public Node mDot = null!;
    public Image mEffectIconSprite = null!;

    /// <summary>The icon or, for a tap effect, the ground behind it.</summary>
    public Image mIconSprite = null!;

    /// <summary>Covers <see cref="mClickButton"/> while the decoration is not owned.</summary>
    public Button mLockButton = null!;
    public Button mClickButton = null!;
    public Label mText = null!;
    public string mTxtID = "";

    public static SKinItemData Create() => Kit.View<SKinItemData>(entry =>
    {
        const float size = 156;
        entry.mEffect = entry.mEffectIconSprite = Kit.Picture("effect_none", 112);
        entry.mIconSprite = Kit.Picture(DecorateManager.EFFECTROOTICON, size).Holding(entry.mEffect);
        return Kit.Stack(Width, Height,
            Kit.Stack(size, size,
                entry.mClickButton = Kit.Tappable(entry.mIconSprite).Named("Choose"),
                entry.mLockButton = Kit.Tappable(Kit.Stack(size, size, Kit.Picture("lock", 64).At(48, -44))).Named("Lock"),
                entry.mSelect = Kit.Selection().Holding(Kit.Tick(56).At(56, -52)),
                entry.mDot = Kit.Dot()).At(0, 16),
            entry.mText = Kit.Caption().Font(22).Sized(Width, 54).Aligned(TextAlign.Top).At(0, -95));
    });

    public void Load(SkinData data)
    {
        (Node.Name, mUserdata, mTxtID) = (data.ID, data.ID, data.textId);
        bool isEffect = data.type == DecorateType.Click;
        mEffect.SetActive(isEffect);
        mIconSprite.Sprite = Art.Icon(isEffect ? data.effectRootIcon : data.viewResouce);
        mEffectIconSprite.Sprite = Art.Icon(data.viewResouce);
        if (Configs.Language.ContainsKey(mTxtID))
        {
            mText.Localised().SetText(mTxtID);
        }
    }

    /// <summary>A tap effect's caption is its name; that of a theme or a background tells its source, and goes once it is owned.</summary>
    public void Refresh(string chosenId)
    {
        bool isLocked = mUserdata.Length > 0 && !DecorateManager.IsOwned(mUserdata);
        mSelect.SetActive(mUserdata == chosenId);
        mLockButton.Node.SetActive(isLocked);
        mText.Node.SetActive(isLocked || mEffect.IsActiveSelf);
        mDot.SetActive(DecorateManager.instance.BisDotItem(mUserdata));
    }
}
