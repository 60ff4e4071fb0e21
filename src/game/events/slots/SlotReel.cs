namespace Varnell.Events;

/// <summary>One reel of a slot machine. It turns a row at a time, and stops on its symbol once it is let go.</summary>
public sealed class SlotReel : Component
{
    public const float Width = 156;
    public const float Height = 280;

    const float mAwardHeight = 110;
    const float mSpace = 30;

    public Node objAward = null!;

    /// <summary>The symbols' views, in the order of their ids.</summary>
    [NotCopied]
    readonly List<Node> awardItemList = [];
    int centerRow;

    /// <summary>How many rows every symbol has moved down from where it began.</summary>
    int turned;

    public bool IsSpinning { get; private set; }

    /// <summary>The symbol in the centre row.</summary>
    public int Shown => (centerRow - turned + awardItemList.Count) % awardItemList.Count;

    public static SlotReel Create() => Kit.View<SlotReel>(reel => Kit.Stack(Width, Height,
        EventKit.Picture("reel", Width, Height),
        Kit.Layer("Symbols", reel.objAward = Kit.Picture(size: mAwardHeight).Holding(Kit.Number().Named("Text").At(8, -44)).Inactive())
            .With(new Clip()),
        EventKit.Picture("reel_shade", Width, Height)).Named("Reel"));

    public void Load(List<SlotAward> symbols, int centerIdx)
    {
        centerRow = centerIdx;
        foreach (var symbol in symbols)
        {
            var view = objAward.Copy(objAward.Parent).Named($"awardItem{symbol.idx}");
            view.SetActive(true);
            view.LocalPosition = PlaceOf(symbol.idx);
            EngineHelper.SetImageSprite(view, symbol.item?.sprite ?? Art.Static("events/blank"));
            EngineHelper.SetTextContent(view.Find("Text"), symbol.item is { } item ? $"x{item.num}" : "");
            awardItemList.Add(view);
        }
    }

    /// <summary>Turns at one pace while <paramref name="isHeld"/>, and then at another until the symbol is in the centre.</summary>
    public void Spin(int symbol, float spinStep, float seekStep, Func<bool> isHeld, Action? onStopped)
    {
        IsSpinning = true;
        Step(spinStep, Decide);

        void Decide()
        {
            if (isHeld() || Shown != symbol)
            {
                Step(isHeld() ? spinStep : seekStep, Decide);
            }
            else
            {
                IsSpinning = false;
                onStopped?.Invoke();
            }
        }
    }

    Vector2 PlaceOf(int row) => new(0, -(mSpace + mAwardHeight) * (row - centerRow));

    void Step(float seconds, Action then)
    {
        AudioManager.instance.PlayEffect2("eff_sudoku_select");
        turned = (turned + 1) % awardItemList.Count;
        var step = Tweens.Sequence(this).OnComplete(then);
        foreach (var (id, view) in awardItemList.Index())
        {
            // The symbol that wraps round would cross the window on its way up.
            int row = (id + turned) % awardItemList.Count;
            view.SetActive(row != 0);
            step.Insert(0, view.TweenLocalMove(PlaceOf(row), seconds).SetEase(Ease.Linear));
        }
    }
}
