namespace Varnell.Ui;

/// <summary>
/// Gives a view the colour, sprite, visibility, place and size of the skin in use, and a second sprite for when it is selected.
/// </summary>
public class SkinComponent : Component
{
    /// <summary>Counted from 1.</summary>
    public static int SkinID = 1;

    /// <summary>Applies the skin to every live component again.</summary>
    public static Action? TransformSkin;

    public bool m_isFont, m_isColor, m_isSprite, m_isVisible, m_isPosition, m_isAdapterSize, m_isUserSzie;

    // One entry for each skin.
    public Color[] m_colors = [];
    public Sprite?[] m_sprites = [];
    public Sprite?[] m_sprites2 = [];
    public bool[] m_visibles = [];
    public Vector2[] m_offset = [];
    public Vector2[] m_sizes = [];

    Vector2 m_savePosition;
    bool m_touchStatus;

    /// <summary>Applies the switched-on features in order, and stops at the first that has no entry for this skin.</summary>
    public void Transiform()
    {
        var image = Node.Get<Image>();
        if (Apply(m_isFont, m_colors, color => EngineHelper.SetTextColor(Node, color))
            && Apply(m_isColor, m_colors, color => image?.Color = color)
            && Apply(m_isVisible, image is null ? [] : m_visibles, isVisible => image?.Alpha = isVisible ? 1 : 0)
            && Apply(m_isPosition, m_offset, offset => Node.LocalPosition = m_savePosition - offset)
            && Apply(m_isUserSzie, m_sizes, size => Node.Size = size))
        {
            SetSprite();
        }
    }

    public void ChangeTouch(bool status)
    {
        m_touchStatus = status;
        SetSprite();
    }

    public void SetSprite()
    {
        if (m_isSprite && m_sprites.Length >= SkinID && Node.Get<Image>() is { } image)
        {
            image.Sprite = m_touchStatus ? GetSprite2() : GetSprite();
            if (m_isAdapterSize)
            {
                image.SetNativeSize();
            }
        }
    }

    public Sprite? GetSprite() => m_isSprite ? m_sprites.ElementAtOrDefault(SkinID - 1) : null;

    public Sprite? GetSprite2() => m_isSprite ? m_sprites2.ElementAtOrDefault(SkinID - 1) : null;

    protected override void OnFirstFrame()
    {
        m_savePosition = Node.LocalPosition;
        Transiform();
        TransformSkin += Transiform;
    }

    protected override void OnDestroyed() => TransformSkin -= Transiform;

    static bool Apply<T>(bool isOn, T[] table, Action<T> apply)
    {
        bool hasEntry = table.Length >= SkinID;
        if (isOn && hasEntry)
        {
            apply(table[SkinID - 1]);
        }

        return !isOn || hasEntry;
    }
}
