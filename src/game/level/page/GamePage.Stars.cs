namespace Varnell.Levels;

// The star bar, which runs down while the player thinks, and the stars that clears send to the counter.
public sealed partial class GamePage
{
    const float mLevelTime = 180;
    const float TimerTick = 0.01f;
    const float SecondsPerClear = 5;
    const int StarsPerClear = 3;
    const float StarInterval = 0.15f;
    const float StarFlight = 1;
    const float StarScale = 1.05f;
    const float SwollenStarScale = 1.15f;
    const float StarSwell = 0.2f;
    const float StarSettle = 0.4f;
    const float StarRest = 0.1f;

    public Image mProgress = null!;
    public Node[] mStars = [];
    public Label uiTxtStarValue = null!;

    /// <summary>The counter's star: the model and the goal of the flying ones.</summary>
    public Node uiResStar = null!;

    [NotCopied]
    readonly Stack<Node> mPoolStars = [];

    /// <summary>The stars that have arrived.</summary>
    int mLevelStarValue;

    float mTotalTime;

    /// <summary>The fill down to which each star stays lit.</summary>
    static ReadOnlySpan<float> StarMarks => [0.2f, 0.5f, 0.8f];

    /// <summary>The bar is only for show: every win earns all its stars.</summary>
    public int GetStarCount() => mStars.Length;

    public void ResetProgress()
    {
        mProgress.Node.KillTweens();
        mTotalTime = 0;
        ShowProgress();
    }

    public void RunProgress()
    {
        mProgress.Node.KillTweens();
        Tweens.Sequence(mProgress.Node).AppendCallback(Tick).AppendInterval(TimerTick).SetLoops(Tween.Endless);
    }

    public void DecreaseTotalTime() => mTotalTime = Math.Max(0, mTotalTime - SecondsPerClear);

    public void RunCollectStar(Vector2 worldPosition)
    {
        Game.mLevelStarValue += StarsPerClear;
        for (var i = 0; i < StarsPerClear; i++)
        {
            FlyStar(GetStarInPool(), worldPosition, delay: i * StarInterval);
        }
    }

    void Tick()
    {
        if (Game.IsRunProgress && !LevelUtils.IsHeld)
        {
            mTotalTime += TimerTick;
            ShowProgress();
        }
    }

    void ShowProgress()
    {
        var fill = Math.Max(0, 1 - mTotalTime / mLevelTime);
        mProgress.FillAmount = fill;
        for (var i = 0; i < mStars.Length; i++)
        {
            mStars[i].SetActive(fill >= StarMarks[i]);
        }
    }

    void FlyStar(Node star, Vector2 from, float delay)
    {
        star.WorldPosition = from;
        star.SetScale(StarScale);
        Tweens.Sequence(uiResStar)
            .InsertCallback(delay, () => star.SetActive(true))
            .Insert(delay, star.TweenLocalMove(uiResStar.LocalPosition, StarFlight).SetEase(Ease.InBack))
            .Insert(delay, star.TweenScale(SwollenStarScale, StarSwell))
            .Insert(delay + StarSwell, star.TweenScale(StarScale, StarSettle))
            .InsertCallback(delay + StarFlight, () => ShowCollectedStars(mLevelStarValue + 1))
            .InsertCallback(delay + StarFlight + StarRest, () => RecycleResStar(star));
    }

    /// <summary>Stars that are still flying land first, or a quick replay would start with some.</summary>
    void ResetCollectedStars()
    {
        Tweens.Complete(uiResStar);
        Game.mLevelStarValue = 0;
        ShowCollectedStars(0);
    }

    void ShowCollectedStars(int count) => uiTxtStarValue.Text = (mLevelStarValue = count).ToString();

    Node GetStarInPool() => mPoolStars.TryPop(out var star) ? star : uiResStar.Copy(uiResStar.Parent).Sorted(FlightOrder).Inactive();

    void RecycleResStar(Node star) => mPoolStars.Push(star.Inactive());
}
