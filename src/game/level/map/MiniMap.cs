/*
 * Builds the chapter map's sea from the rows of Configs.Map and keeps the nodes that MaxMap later
 * updates. Create lists the layers as waves, stepping stones, misty islands, chapters and marker,
 * and OnRoute places all but the waves and the marker along one winding curve. Chapters start
 * inactive until MaxMap shows the unlocked ones, and taps on an island or its gift go back to
 * MaxMap.
 */
namespace Varnell.Levels;

/// <summary>The sea of the chapter map: an island for each chapter along a winding route, and the marker of the current one.</summary>
public sealed class MiniMap : Component
{
    const float ChapterSpacing = 350;
    const float Sway = 150;
    const int StonesBetweenIslands = 8;

    /// <summary>The open sea at both ends, which lets the first and the last island stand in the middle of the screen.</summary>
    const float Margin = 900;

    /// <summary>
    /// Indexed from zero, so chapter id 1 is at 0. m_infos must keep the same order, since MaxMap
    /// pairs the two.
    /// </summary>
    public Node[] m_maps = [];
    public Node[] m_infos = [];
    public Node mUiCrood = null!;

    /// <summary>The picture of each chapter, to suit its name.</summary>
    static string[] Islands =>
    [
        "orchard", "beach", "windmill", "lighthouse", "orchard", "forest", "peaks", "orchard", "forest", "peaks",
        "windmill", "forest", "desert", "orchard", "windmill", "snow", "forest", "windmill", "lighthouse", "peaks",
        "windmill", "desert", "beach", "forest", "orchard", "peaks", "desert", "windmill", "forest", "beach",
        "snow", "desert", "orchard", "beach", "peaks", "lighthouse", "snow", "peaks", "orchard", "lighthouse",
    ];

    /// <summary>
    /// Chapters take the ids 1 to this count, so the rows should run on from "1001"; a gap would
    /// leave a chapter without its row.
    /// </summary>
    static int ChapterCount => Configs.Map.Count;

    public Node? GetMapByID(int idx) => m_maps.ElementAtOrDefault(idx);

    public Node? GetInfoByID(int idx) => m_infos.ElementAtOrDefault(idx);

    /// <summary>For the template of <paramref name="map"/>.</summary>
    public static MiniMap Create(MaxMap map) => Kit.View<MiniMap>(sea =>
    {
        var indices = Enumerable.Range(0, ChapterCount).ToList();
        // Made before the chapters, because each chapter takes its info as a child.
        sea.m_infos = [.. indices.Select(_ => Info())];
        sea.m_maps = [.. indices.Select(index => Chapter(map, index, sea.m_infos[index]))];
        sea.mUiCrood = Kit.Stack(0, 0, Marker()).Named("Marker");
        // The height is both margins plus the gaps between islands: three chapters need 1800 + 2 *
        // 350 = 2500.
        return Kit.Stack(Camera.DesignWidth, 2 * Margin + (ChapterCount - 1) * ChapterSpacing, [
            .. Enumerable.Range(-2, ChapterCount + 4).Select(Waves),
            .. indices.SkipLast(1).SelectMany(Route),
            .. indices.Select(MistyIsland),
            .. sea.m_maps,
            sea.mUiCrood]);
    });

    /// <summary>Places a node on the route; a whole number is a chapter's index.</summary>
    static Node OnRoute(Node node, float place) =>
        node.At(Anchor.Bottom, -Sway * MathF.Cos(place * MathF.PI), Margin + place * ChapterSpacing);

    static Image Picture(string name) => Kit.Native(Art.Static($"map/{name}"), name);

    /// <summary>
    /// Pictures repeat once the list runs out: with 40 names, index 40 shows the first again.
    /// </summary>
    static Image Island(int index) => Picture(Islands[index % Islands.Length]);

    static Node Waves(int index)
    {
        // Odd chapters sway to the right, which leaves the left free for the sight. Testing
        // against 0 also holds for index -1, whose remainder is -1.
        bool isLeftFree = index % 2 != 0;
        // Indices start at -2, and adding 6 keeps the remainder from going negative: -2 gives 4 %
        // 3 = 1, the rocks.
        var sight = ((index + 6) % 3) switch { 0 => Picture("boat"), 1 => Picture("rocks"), _ => Picture("whale") };
        return Picture("waves").At(Anchor.Bottom, 0, Margin + index * ChapterSpacing).Holding(sight.At(isLeftFree ? -250 : 250, -10));
    }

    /// <summary>
    /// Eight stones cut the gap into nine parts, at 1/9 to 8/9 of the way. The divisor is a float
    /// because whole-number division would put them all on the island.
    /// </summary>
    static IEnumerable<Node> Route(int index) => Enumerable.Range(1, StonesBetweenIslands)
        .Select(stone => OnRoute(Picture("stone"), index + stone / (StonesBetweenIslands + 1f)));

    /// <summary>Lies beneath each chapter, and so shows while that is locked.</summary>
    static Node MistyIsland(int index) =>
        OnRoute(Kit.Stack(0, 0, Picture("mist").Scaled(0.7f).At(0, -36), Kit.Picture("lock", 60).At(0, -40)), index);

    static Node Chapter(MaxMap map, int index, Node info)
    {
        int id = index + 1;
        var island = Kit.Tappable(Island(index), () => map.OnClickMap(id)).Named("Island");
        var number = Kit.Tag(Tone.Alert, Kit.Number($"{id}"), 62, 62).At(-150, -112);
        // Only a chapter whose row names an item to unlock has a gift, and that item must exist in
        // Configs.Item.
        var gift = MaxMap.RowOf(id) is { UnlockItem: not MainScene.NoUnlockItem } row
            ? Kit.Tappable(Kit.Cell(Kit.Picture(Configs.Item[row.UnlockItem].ItemIcon), size: 84), () => map.OnClickReview(id))
                .Named("Review").At(160, -40)
            : null;
        // MaxMap.ChapterOf reads the id back from userData, so it must stay a plain integer.
        var chapter = Kit.Stack(380, 320, island, info, number, gift).Named($"map{id}").With(new QZUserData { userData = $"{id}" });
        return OnRoute(chapter.Inactive(), index);
    }

    /// <summary>
    /// MaxMap finds "name", "txt_value" and "tips" by these names; "tips" is an empty node that
    /// marks where the marker stands.
    /// </summary>
    static Node Info() => Kit.Shade(300, 96,
        Kit.Title(width: 244).Font(29).Sized(244, 44).Named("name").At(8, 19),
        Kit.Picture("star", 36).At(-82, -16),
        Kit.Number(width: 150).Font(26).Named("txt_value").At(16, -17),
        new Node("tips").At(-110, 150)).Named("Info").At(0, -126);

    /// <summary>
    /// The hover moves the pin inside the marker's node, while MaxMap moves the node itself, so
    /// neither overwrites the other.
    /// </summary>
    static Node Marker() => Effect.Playing(
        new Motion("hover").MoveY("", (0, 0), (0.6f, 14), (1.2f, 0)).Looping(),
        Picture("pin").Pivoted(Anchor.Bottom).Holding(Kit.Picture(Art.Static("mascot/head_happy"), 84, 78).At(0, 18)));
}
