namespace Varnell.Levels;

/// <summary>The pictures that the templates of several level dialogs share.</summary>
public static class ResultParts
{
    public const int StarCount = 3;

    /// <summary>The star at that place, 0 to 2, of the arch above a ribbon.</summary>
    public static Node ArchStar(int place, string icon = "star")
    {
        int side = place - 1;
        return Kit.Picture(icon, side == 0 ? 216 : 164).Named($"Star{place}").At(side * 168, side == 0 ? 22 : -32).Turned(side * -14);
    }

    public static Node Arch(IEnumerable<Node> stars) => Kit.Stack(520, 210, stars).Named("Stars");

    /// <summary>Room that a native advertisement may cover.</summary>
    public static Node NativeAdRoom() => Kit.Stack(Kit.PanelWidth, 110).Named("NativeAd");

    /// <summary>Lets a notice bob gently for as long as it lives.</summary>
    public static Tween Bob(Node notice) => notice.TweenLocalMoveY(3, 0.7f).SetRelative().SetLoops(Tween.Endless, LoopType.Yoyo);

    /// <summary>A small tray of seven tiles without a triple, and then <paramref name="extra"/>.</summary>
    public static Node FullTray(Node? extra = null)
    {
        var faces = TileThemes.FacesOf(Constant.ITEM_ID_THEMEID);
        int[] types = [0, 0, 1, 2, 2, 3, 4];
        return TrayOf([.. types.Select(type => faces[type])], extra);
    }

    /// <summary>A small tray of these faces, and then <paramref name="extra"/>; eight tiles fit, or seven and the extra.</summary>
    public static Node TrayOf(IReadOnlyList<Sprite?> faces, Node? extra = null)
    {
        float width = extra is null && faces.Count <= LevelConst.COLLECTION_DEFAULT_COUNT ? 70 : 61;
        var tiles = faces.Select(face => Kit.Tile(Kit.Picture(face, width, width), width).Node);
        return Kit.Tray(Kit.InnerWidth, 128, Kit.Row(2, [.. tiles, extra]).At(0, 4));
    }

    /// <summary>A full tray, of these faces or of the usual seven, whose last three tiles lift as a revive lifts them.</summary>
    public static Node RevivedTray(IReadOnlyList<Sprite?>? faces = null)
    {
        var tray = faces is null ? FullTray() : TrayOf(faces);
        var lift = new Motion("lift");
        foreach (var (index, tile) in tray.GetAllBelow<PictureImage>(true).Where(image => image.Node.Name == "Tile").TakeLast(3).Index())
        {
            float start = 0.4f + index * 0.12f;
            tile.Node.Name = $"Lifted{index}";
            lift = lift.Scale(
                $"Row/{tile.Node.Name}", (start, 1), (start + 0.2f, 1.2f), (start + 0.5f, 0), (2, 0), (2.3f, 1, Ease.OutBack));
        }

        return Effect.Playing(lift.Lasting(3).Looping(), tray);
    }
}
