/*
 * Draws each board as text and turns it into a node with one tile for each '#', named after its
 * cell. LinkePlayCtrl.Init finds a board by its template name and instantiates it, and
 * LinkGameManager reads the tile names back into its grid. A '.' makes no tile and counts as a
 * free cell, so lines may cross it from the start.
 */
namespace Varnell.Modes;

/// <summary>The shapes of the link-up board, eight cells wide and ten high. Each has an even number of tiles.</summary>
static class LinkMaps
{
    /// <summary>
    /// 48 tiles make 24 pairs. SpawnRow rounds down, so an odd tile would be left without a face.
    /// </summary>
    [Template("LinkMap1")]
    static Node Heart() => Map("""
        ........
        .##..##.
        ########
        ########
        ########
        ########
        .######.
        ..####..
        ...##...
        ........
        """);

    [Template("LinkMap2")]
    static Node Diamond() => Map("""
        ...##...
        ..####..
        .######.
        ########
        ###..###
        ###..###
        ########
        .######.
        ..####..
        ...##...
        """);

    [Template("LinkMap3")]
    static Node Frame() => Map("""
        ########
        ########
        #......#
        #.####.#
        #.####.#
        #.####.#
        #.####.#
        #......#
        ########
        ########
        """);

    [Template("LinkMap4")]
    static Node House() => Map("""
        ...##...
        ..####..
        .######.
        ########
        .######.
        .#.##.#.
        .######.
        .##..##.
        .##..##.
        .##..##.
        """);

    [Template("LinkMap5")]
    static Node Butterfly() => Map("""
        ##....##
        ###..###
        ###..###
        ########
        ..####..
        ..####..
        ########
        ###..###
        ###..###
        .#....#.
        """);

    [Template("LinkMap6")]
    static Node Tree() => Map("""
        ...##...
        ..####..
        .######.
        ..####..
        .######.
        ########
        ########
        ...##...
        ...##...
        ..####..
        """);

    [Template("LinkMap7")]
    static Node Hourglass() => Map("""
        ########
        ########
        .######.
        ..####..
        ...##...
        ...##...
        ..####..
        .######.
        ########
        ########
        """);

    [Template("LinkMap8")]
    static Node Windows() => Map("""
        ###..###
        ###..###
        ###..###
        ###..###
        ........
        ........
        ###..###
        ###..###
        ###..###
        ###..###
        """);

    [Template("LinkMap9")]
    static Node Cup() => Map("""
        ########
        #.####.#
        #.####.#
        ########
        .######.
        ..####..
        ...##...
        ...##...
        ..####..
        .######.
        """);

    [Template("LinkMap10")]
    static Node Smile() => Map("""
        ..####..
        .######.
        ########
        ##.##.##
        ##.##.##
        ########
        #.####.#
        ##....##
        .######.
        ..####..
        """);

    /// <summary>
    /// The first line of text gets the highest y, READYY - 2, and the first column is x = 1, which
    /// leaves the border free. The first '#' of Heart, in row 1 and column 1 counted from 0,
    /// becomes the cell (2, READYY - 3).
    /// </summary>
    static Node Map(string picture) => new Node("LinkMap").Holding(
        from row in picture.Split('\n').Index()
        from column in row.Item.Index()
        where column.Item == '#'
        select Cell(column.Index + 1, LInkConst.READYY - 2 - row.Index));

    /// <summary>
    /// Centres the board on its parent, border included: with a READYX of 10 the middle is 4.5, so
    /// columns 1 and 8 lie 3.5 steps to either side. The name must stay "x_y", since CellOf parses
    /// it.
    /// </summary>
    static Node Cell(int x, int y) => LinkTile.Create().Named($"{x}_{y}")
        .At((x - (LInkConst.READYX - 1) / 2f) * LInkConst.OFFSET_X, (y - (LInkConst.READYY - 1) / 2f) * LInkConst.OFFSET_Y);
}
