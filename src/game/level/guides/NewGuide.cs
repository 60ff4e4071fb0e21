namespace Varnell.Levels;

/// <summary>
/// The tutorial's overlay. Its mask blocks the screen, except for what it lifts above itself; a finger points and a bubble explains.
/// It stays off the stack of dialogs, since tiles take no touch while one is open.
/// </summary>
public sealed class NewGuide : QZDialog
{
    public const string TemplateName = "NewGuide";
    public const SortLayer CONSTANT_SORTLAYER = SortLayer.Top;
    public const int CONSTANT_ORDERID = 1000;

    const int FirstLiftedOrder = CONSTANT_ORDERID + 9;
    const int FingerOrder = 1200;
    const float MaskAlpha = 0.6f;
    const float ReachSeconds = 0.7f;

    /// <summary>From the target's middle to the bubble's tip, in world units.</summary>
    const float BubbleRise = 0.85f;

    public Node mUiRoot = null!;
    public Node mUiFinger = null!;
    public Node mUiDialog = null!;
    public Label mUiTxt = null!;

    /// <summary>Tiles, which are lifted by their drawing order.</summary>
    public List<Node> mChangeSortObjs = [];

    /// <summary>Widgets, which are lifted by moving them into the overlay.</summary>
    public List<Node> mChangeLayerObjs = [];

    public Node? mTarget;
    public Node? mOrignParent;

    /// <summary>Something just above the target that the bubble must not hide.</summary>
    public Node? KeptInView;

    [NotCopied]
    readonly List<Sorting?> savedSortings = [];

    /// <summary>Each lifted widget leaves a blank of its size behind, so that its neighbours in a row stay where they are.</summary>
    [NotCopied]
    readonly List<Node> blanks = [];

    Vector2 mOffset;

    /// <summary>Points at a widget and lifts it.</summary>
    public void PointAtButton(Node button, string textId, Vector2 offset = default) => PointAt(button, lifted: button, textId, offset);

    public void PointAt(Node target, Node lifted, string textId, Vector2 offset = default)
    {
        if (!HadFirstFrame)
        {
            (mChangeLayerObjs, mOrignParent) = ([lifted], lifted.Parent);
        }

        SetText(textId);
        RefreshTarget(target, offset.X, offset.Y);
    }

    /// <summary>The finger starts at the offset, in world units, and reaches from there for the target.</summary>
    public void RefreshTarget(Node target, float offset_x, float offset_y)
    {
        (mTarget, mOffset) = (target, new Vector2(offset_x, offset_y));
        Tweens.Kill(mUiFinger);
        Tweens.To(() => mOffset, offset => mOffset = offset, Vector2.Zero, ReachSeconds, mUiFinger);
        mUiFinger.Require<Animator>().SetBool(GuideFinger.Click, true);
        FollowTarget();
    }

    /// <summary>An empty id hides the bubble.</summary>
    public void SetText(string id)
    {
        mUiDialog.SetActive(id.Length > 0);
        if (id.Length > 0)
        {
            mUiTxt.Localised().SetText(id);
        }
    }

    /// <summary>Puts back all that was lifted.</summary>
    public void Restore()
    {
        foreach (var (widget, blank) in mChangeLayerObjs.Zip(blanks))
        {
            PutInPlaceOf(blank, widget);
            blank.DestroyNow();
        }

        foreach (var (tile, sorting) in mChangeSortObjs.Zip(savedSortings))
        {
            tile.Sorting = sorting;
        }

        blanks.Clear();
        savedSortings.Clear();
    }

    protected override void OnStart()
    {
        foreach (var widget in mChangeLayerObjs)
        {
            blanks.Add(new Node("Blank"));
            PutInPlaceOf(widget, blanks[^1]);
            widget.SetParent(mUiRoot, keepWorld: true);
        }

        foreach (var (index, tile) in mChangeSortObjs.Index())
        {
            savedSortings.Add(tile.Sorting);
            tile.Sorted(FirstLiftedOrder - index, CONSTANT_SORTLAYER);
        }
    }

    // The window may change its shape, and the lobby may still be sliding into place.
    protected override void OnLateStep()
    {
        for (var i = 0; i < blanks.Count; i++)
        {
            mChangeLayerObjs[i].WorldPosition = blanks[i].WorldPosition;
        }

        FollowTarget();
    }

    void PutInPlaceOf(Node model, Node node)
    {
        node.SetParent(mOrignParent);
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (model.AnchorMin, model.AnchorMax, model.Pivot);
        (node.AnchoredPosition, node.SizeDelta, node.Scale) = (model.AnchoredPosition, model.SizeDelta, model.Scale);
        node.SiblingIndex = model.SiblingIndex;
    }

    void FollowTarget()
    {
        if (!mTarget.IsAlive())
        {
            return;
        }

        var target = mTarget.WorldRect.Center;
        mUiFinger.WorldPosition = target + mOffset;
        mUiDialog.WorldPosition = new Vector2(0, KeptInView?.WorldRect.Max.Y ?? target.Y + BubbleRise);
        var arrow = mUiDialog.Find("Arrow")!;
        arrow.WorldPosition = arrow.WorldPosition with { X = target.X };
    }

    [Template(TemplateName)]
    static Node Build() => Kit.Overlay<NewGuide>(guide =>
    {
        guide.isIgnore = true;
        return Kit.Layer("Content",
            guide.mUiRoot = Kit.Layer("Root"),
            guide.mUiDialog = Kit.Bubble(Kit.Row(Kit.Picture("avatar_fox", 104), guide.mUiTxt = Kit.Paragraph(Texts.Help, 460).Bold())),
            guide.mUiFinger = GuideFinger.Create().Sorted(FingerOrder, CONSTANT_SORTLAYER));
    }).Tinted(Palette.Night.WithAlpha(MaskAlpha));
}
