/*
 * Swaps the image's sprite when the language or the touch state changes: both end in Show, which
 * takes the array from m_isTouch and the slot from IndexOf.
 */
namespace Varnell.Core;

/// <summary>Gives the image on its node a sprite for each language, in the order of <see cref="IndexOf"/>.</summary>
public sealed class QZLanguageImage : LanguageFollower
{
    public Sprite?[] m_normal_sprite = [];
    public Sprite?[] m_touch_sprite = [];

    bool m_isTouch;

    public void ShowTouch() => SetTouched(true);

    public void HideTouch() => SetTouched(false);

    protected override void Show()
    {
        var sprites = m_isTouch ? m_touch_sprite : m_normal_sprite;
        // A node without an image, an array too short or an empty slot leaves the sprite and its
        // size as they were.
        if (Node.Get<Image>() is { } image && sprites.ElementAtOrDefault(IndexOf(Language.GetInstance().Id)) is { } sprite)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }

    /// <summary>
    /// The slots are not the language ids: German, id 15, reads slot 4, while Indonesian shares
    /// slot 0 with English.
    /// </summary>
    static int IndexOf(int language) => language switch
    {
        LanguageId.Chinese or LanguageId.ChineseSimplified => 1,
        LanguageId.ChineseTraditional => 2,
        LanguageId.Japanese => 3,
        LanguageId.German => 4,
        LanguageId.Korean => 5,
        LanguageId.French => 6,
        LanguageId.Spanish => 7,
        LanguageId.Portuguese => 8,
        LanguageId.Russian => 9,
        _ => 0,
    };

    void SetTouched(bool isTouched)
    {
        m_isTouch = isTouched;
        Show();
    }
}
