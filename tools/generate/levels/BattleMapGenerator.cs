namespace Dovoru.Tools;

/// <summary>
/// Writes the boards of the tile battle and their table. They are low and broad, to fit between two trays and
/// feed two players.
/// </summary>
static class BattleMapGenerator
{
    const int Seed = 4000;
    const int FirstMapId = 4001;
    const int Attempts = 20;

    static readonly int[] Sizes = [66, 84];

    static readonly string[] Silhouettes =
    [
        "###### ###### ###### ###### ######",
        ".####. ###### ###### ###### ###### .####.",
        "####### ####### ##...## ####### #######",
        "..###.. ####### ####### ####### ..###..",
        ".##.##. ####### ####### .#####. ..###..",
        "###.### ###.### ####### ###.### ###.###",
        "####### .#####. ..###.. .#####. #######",
        "#.###.# ####### ####### ####### .#####.",
        "..##.. .####. ###### ###### .####. ..##..",
        "##..## ###### .####. .####. ###### ##..##",
        "..###.. .#####. ####### ####### ###.###",
        ".#####. ####### ####### ####### ##...##",
    ];

    public static void Write(string contentFolder)
    {
        var stacker = new BoardStacker(new RandomSource(Seed));
        var boards = Silhouettes.SelectMany(silhouette => Sizes.Select(size => Nearest(stacker, silhouette, size))).ToList();
        foreach (var (index, board) in boards.Index())
        {
            File.WriteAllText(Path.Combine(contentFolder, MapBuilder.Package, $"{FirstMapId + index}.json"), board.ToJson());
        }

        // The game never draws the last row, so that one repeats the first map.
        TableFile.Write(contentFolder, "Battlemap", Enumerable.Range(0, boards.Count + 1)
            .Select(index => new TBattleMap { ID = $"{index + 1}", Mapid = FirstMapId + index % boards.Count }));
    }

    static BoardShape Nearest(BoardStacker stacker, string silhouette, int size) => Enumerable.Range(0, Attempts)
        .Select(_ => stacker.Build(silhouette, size))
        .MinBy(board => (Rows(board), Math.Abs(board.TileCount - size)))!;

    static int Rows(BoardShape board) => (board.Layers[0][0].Y - board.Layers[0][^1].Y) / Spot.TileSize + 1;
}
