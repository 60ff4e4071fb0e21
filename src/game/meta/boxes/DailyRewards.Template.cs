/*
 * Builds the daily box dialog's nodes and motions, and fills the fields that the dialog's logic
 * works with. The intro plays first, and its closing event leads to OnIntroEnd, which shuffles the
 * rewards and allows taps. Each present then has an opening motion of its own, whose event brings
 * up the buttons. Logic and motions find nodes by name, so names such as "package/close" and
 * "goods/Image/Text" must stay the same in all of them.
 */
namespace Varnell.Meta;

public sealed partial class DailyRewards
{
    /// <summary>
    /// The intro uses this distance too: box 1 rests at -236 and moves by (2 - 1) * 236 to the
    /// middle, and box 3 by -236, so the boxes still meet if the pitch changes.
    /// </summary>
    const float BoxPitch = 236;
    /// <summary>
    /// The goods rest this far above the box's centre. The motions shift them down by the same
    /// amount, so that they seem to come out of the box or drop into it.
    /// </summary>
    const float GoodsHeight = 150;

    /// <summary>When, in the intro, the rewards have dropped into their boxes and the shuffle begins.</summary>
    const float LidsShut = 1.5f;

    /// <summary>
    /// The order gives the boxes their ids, from 1. The placing and the intro's shuffle both take
    /// the second box as the middle, so they count on three presents.
    /// </summary>
    static string[] Presents => ["gift_blue", "gift_red", "gift_purple"];

    [Template("DailyRewards")]
    static Node Build() => Kit.Overlay<DailyRewards>(dialog =>
    {
        // A stray tap must not cost the player the day's box.
        dialog.isDisableSpace = true;
        dialog.mUiBoxs = [.. Presents.Select((picture, index) => Present(picture, index + 1).At((index - 1) * BoxPitch, -70))];
        // The order is relied on: ShowButtons hides only the first once the double is taken. The
        // third also calls OnClickCollection, which doubles for free when the player is rid of all
        // advertisements.
        dialog.mUiBtns =
        [
            Kit.VideoButton(Texts.Double, dialog.OnClickCollection2).Named("Double").Inactive(),
            Kit.Button(Tone.Go, Texts.Claim, dialog.OnClickCollection).Inactive(),
            Kit.Button(Tone.Go, Texts.Double, dialog.OnClickCollection, 360).Inactive(),
        ];
        dialog.m_cIntro = Relayed(Kit.Stack(720, 440, dialog.mUiBoxs), Intro());
        // The intro is the state the animator begins in. Its event comes at 1.5 + 0.85 = 2.35
        // seconds, just after the boxes are back in place at 2.3, so the rewards change hands
        // behind shut lids.
        dialog.m_cIntro.Initial = "intro";
        return Kit.Column(
            Kit.Ribbon(Tone.Alert, Kit.Title("TXT_NO_611601")),
            dialog.m_cIntro,
            Kit.Stack(720, 130,
                dialog.mUiTip = Kit.Title("TXT_NO_611602").Font(44).Pulsing().Inactive(),
                dialog.m_objNormal = Kit.Row(dialog.mUiBtns[0], dialog.mUiBtns[1]),
                dialog.m_objRemoveAds = Kit.Row(dialog.mUiBtns[2])));
    });

    /// <summary>
    /// The id is stored as text for OnStart, which parses it to tie the tap to this box. The
    /// opening event comes at 0.5 seconds, after the goods have settled at 0.45.
    /// </summary>
    static Node Present(string picture, int id) => Relayed(
        Kit.Stack(210, 210,
            Kit.Glow(340),
            Kit.Rays(420).At(0, GoodsHeight).Inactive(),
            Kit.Stack(210, 210,
                Kit.Picture($"{picture}_open", 210).Named("open").Inactive(),
                Kit.Tappable(Kit.Picture(picture, 210)).Named("close"))
                .Named("package"),
            Kit.Picture(size: 128).Named("goods").At(0, GoodsHeight).Inactive()
                .Holding(Kit.Stack(0, 0, Kit.Number().Named("Text").Font(42)).Named("Image").At(0, -66)),
            Kit.Picture("video", 76).Named("icon_video").At(64, -76).Inactive())
            .Named($"Box{id}").With(new QZUserData { userData = $"{id}" }),
        new Motion(Opening)
            .Scale("package", (0, 0.8f), (0.3f, 1, Ease.OutBack))
            .Scale("goods", (0, 0), (0.45f, 1, Ease.OutBack))
            .MoveY("goods", (0, -GoodsHeight), (0.45f, 0, Ease.OutBack))
            .Event(0.5f, Opening));

    static void ShowOpen(Node box)
    {
        box.Find("package/close")!.SetActive(false);
        Array.ForEach(["package/open", "goods", "Rays"], part => box.Find(part)!.SetActive(true));
    }

    /// <summary>Shows the three rewards, shuts them in, and brings the boxes together and apart again.</summary>
    static Motion Intro() => Enumerable.Range(1, Presents.Length).Aggregate(
        new Motion("intro").Event(LidsShut + 0.85f, "intro"),
        (intro, id) => intro
            .Show($"Box{id}/goods", (0, 1), (LidsShut, 0))
            .Show($"Box{id}/package/open", (0, 1), (LidsShut, 0))
            .Show($"Box{id}/package/close", (0, 0), (LidsShut, 1))
            .MoveY($"Box{id}/goods", (LidsShut - 0.3f, 0), (LidsShut, -GoodsHeight, Ease.InBack))
            .Scale($"Box{id}/goods", (LidsShut - 0.3f, 1), (LidsShut, 0.2f, Ease.InCubic))
            .MoveX($"Box{id}", (LidsShut, 0), (LidsShut + 0.4f, (2 - id) * BoxPitch, Ease.InCubic), (LidsShut + 0.8f, 0, Ease.OutBack)));

    /// <summary>Gives a node a motion whose events reach its <see cref="AnimationEvenImp"/>.</summary>
    static Animator Relayed(Node node, Motion motion)
    {
        var animator = node.Add(new Animator(motion));
        // The relay must sit on the animator's own node, because OnStart looks for it there to
        // attach what should happen when the motion reports.
        animator.EventRaised.Bind(node.Add<AnimationEvenImp>().OnComplate);
        return animator;
    }
}
