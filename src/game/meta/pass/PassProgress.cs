/*
 * Draws one grade's stretch as a bar over a track: Create builds both at full width, OnWake
 * records that size, and SetPercent then picks the sprites, scales the bar and shows the dividers.
 */
namespace Varnell.Meta;

/// <summary>One grade's stretch of the pass's bar.</summary>
public sealed class PassProgress : Component
{
    /// <summary>For the first grade, those in the middle, and the last.</summary>
    public Sprite?[] bgSprites = [], barSprites = [];
    public Image bgImg = null!;
    public Image barImg = null!;
    public Node blackSplitObj = null!;
    public Node graySplitObj = null!;

    /// <summary>
    /// SetPercent overwrites the bar's own width, so it scales from this full size, taken on
    /// waking; otherwise each call would shrink the bar further.
    /// </summary>
    float width;
    float height;

    public static PassProgress Create(float width) => Kit.View<PassProgress>(view =>
    {
        const float height = 26;
        string[] places = ["first", "middle", "last"];
        view.bgSprites = [.. places.Select(place => Art.Static($"pass/track_{place}"))];
        view.barSprites = [.. places.Select(place => Art.Static($"pass/bar_{place}"))];
        view.bgImg = new Image().OnNode("Progress").Sized(width, height);
        return view.bgImg.Holding(
            view.barImg = new Image().OnNode("Bar").Sized(width, height).Pinned(Anchor.Left),
            view.graySplitObj = Split(Tone.Off.Bottom()),
            view.blackSplitObj = Split(Tone.Gold.Lip()));

        static Node Split(Color color) => new Image { Color = color }.OnNode("Split").Sized(4, height).At(Anchor.Left, 0, 0);
    });

    public void SetPercent(int grade, float percent)
    {
        // With a single grade the first test wins, so it gets the first sprite.
        int place = grade == 1 ? 0 : grade == Configs.BattlePass.Count ? 2 : 1;
        bgImg.Sprite = bgSprites[place];
        barImg.Sprite = barSprites[place];
        // The percent is a share of 1: 0.25 of 200 gives 50. Below 0 it counts as 0, and the bar
        // is hidden.
        barImg.Sized(width * Math.Max(percent, 0), height).Node.SetActive(percent > 0);
        graySplitObj.SetActive(grade > 1);
        blackSplitObj.SetActive(grade > 1 && percent > 0);
    }

    protected override void OnWake() => (width, height) = (barImg.Node.Width, barImg.Node.Height);
}
