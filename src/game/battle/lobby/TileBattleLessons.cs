/*
 * Builds three lesson pages and hands them to BattleMatchTimeLine, which turns them by the length
 * of their films. Lesson makes one page from a tray, its tiles, an outcome picture, the rule's
 * text and a motion. The motion finds its nodes by path, so the names given to the nodes must
 * agree with the paths.
 */
namespace Varnell.Battles;

/// <summary>The three small films that teach the tile battle before a match.</summary>
static class TileBattleLessons
{
    const float Pitch = 84;
    const float TrayY = -70;
    const float BoardY = 70;
    const float ClearTime = 2.2f;

    public static Node Create() => BattleMatchTimeLine.Create(
        Lesson("TXT_NO_400030", TileThemes.FaceOf(Constant.ITEM_ID_THEMEID, 1), Kit.Picture("star", 130)),
        Lesson("TXT_NO_400031", SpecialFace(ESpecialTileID.Bomb), Kit.Picture(BattleArt.Blast, 190)),
        Lesson("TXT_NO_400032", SpecialFace(ESpecialTileID.Ink), Kit.Picture(BattleArt.Blot, 170)));

    static Sprite? SpecialFace(ESpecialTileID tile) => TileHelper.GetSpecialTileSprite(TileThemes.SpecialFaces, (int)tile);

    /// <summary>Three tiles drop into a tray one by one, and give way to their <paramref name="outcome"/>.</summary>
    static Node Lesson(string textId, Sprite? face, Node outcome)
    {
        var stage = Kit.Well(Kit.InnerWidth, 290, Kit.Tray(Pitch * 3 + 50, 124).At(0, TrayY - 4));
        // The outcome stays at scale 0 until ClearTime, when the tiles have shrunk away, and is
        // full size at 2.55 seconds.
        var film = new Motion("Lesson").Scale("Well/Outcome", (ClearTime, 0), (ClearTime + 0.35f, 1, Ease.OutBack)).Lasting(ClearTime + 2);
        for (var place = 0; place < TrayRule.Triple; place++)
        {
            // Place 0 gives x -84 and start 0.4, place 2 gives 84 and 1.5. The last tile lands at
            // 1.8, before the shrinking starts at 2.0, so a slower pace needs a later ClearTime.
            var (x, start, path) = ((place - 1) * Pitch, 0.4f + place * 0.55f, $"Well/Tile{place}");
            stage.Holding(Kit.Slot(76, 84).At(x, TrayY), Kit.Tile(Kit.Picture(face, 0, 0), 76).Named($"Tile{place}").At(x, TrayY));
            // Moves are offsets from the tile's place in the tray, so 0 is at rest there. The drop
            // starts 70 + 70 = 140 higher.
            film = film
                .MoveX(path, (start, x * 0.5f), (start + 0.3f, 0))
                .MoveY(path, (start, BoardY - TrayY), (start + 0.3f, 0))
                .Scale(path, (start, 1.3f), (start + 0.3f, 1), (ClearTime - 0.2f, 1), (ClearTime, 0, Ease.InBack));
        }

        stage.Holding(outcome.Named("Outcome").At(0, 45));
        return Kit.Column(10, stage, Kit.Text("Rule", textId, 29, Kit.InnerWidth, 120))
            .With(new Timeline(film) { PlaysOnActivation = true });
    }
}
