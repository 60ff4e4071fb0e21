/*
 * Shows the stars of the level and, on later levels, lets a video multiply them. StartMultiplier
 * chooses the look, and RefreshStarNumber has to be called while the arrow swings, to keep
 * _multiNumber at the zone beneath it. OnClickMultiStar plays the video, after which MultiplyStars
 * adds the extra stars and returns to the plain look.
 */
namespace Varnell.Levels;

// The level's stars, and the swinging arrow that multiplies them for a video.
public sealed partial class FinishNew
{
    /// <summary>
    /// Levels 1 to 3 get the plain look; the multiplier starts with level 4.
    /// </summary>
    const int LastPlainLevel = 3;
    const float BonusRise = 50;
    const float BonusSeconds = 1;

    /// <summary>The plain look, and the one with the multiplier.</summary>
    public List<Node> uiStyles = [];

    /// <summary>Each zone is named after its multiplier.</summary>
    public List<Node> uiMultiStarArea = [];

    public Node uiMultiStarArrow = null!;
    public Label uiMultiStarButtonTxt = null!;
    public Label uiMultiStarTitleTxt01 = null!;
    public Label uiMultiStarTitleTxt02 = null!;
    public Animator uiMultiStarAnimator = null!;
    public bool IsShowMultiStarStyle;

    int _starNumber;
    int _multiNumber = 2;

    public void OnHandleStar() => uiMultiStarAnimator.SetBool("idle", IsShowMultiStarStyle);

    public void RefreshStarNumber()
    {
        if (!IsShowMultiStarStyle)
        {
            return;
        }

        float x = uiMultiStarArrow.LocalPosition.X;
        foreach (var zone in uiMultiStarArea)
        {
            // Positions are centres, so a zone at 50 with a width of 100 covers 0 up to, but not
            // including, 100. An arrow on the border of two adjoining zones thus counts for the
            // right one alone. The button's text is set anew only when the multiplier changes.
            float left = zone.LocalPosition.X - zone.Width / 2;
            if (left <= x && x < left + zone.Width && int.TryParse(zone.Name, out int multiplier) && multiplier != _multiNumber)
            {
                SetMultiplier(multiplier);
            }
        }
    }

    public void OnClickMultiStar()
    {
        if (!_btnClickStatus)
        {
            return;
        }

        if (AdsUtil.IsQZRewardAdLoaded())
        {
            // Stops the arrow so that the multiplier stays the one that was clicked. Without a
            // loaded video it keeps swinging.
            uiMultiStarAnimator.Speed = 0;
        }

        AdsManager.GetInstance().Play(AdsManager.AdType.MultiStar, MultiplyStars);
    }

    public void PlayMultiStarAni(int value)
    {
        var bonus = uiMultiStarTitleTxt01.Node.Copy(uiMultiStarTitleTxt01).At(Anchor.Center, 0, 0).Require<Label>();
        bonus.Text = $"+{value}";
        bonus.Node.GetOrAdd<Group>().TweenAlpha(0, BonusSeconds);
        bonus.Node.TweenLocalMoveY(BonusRise, BonusSeconds).SetRelative();
    }

    void StartMultiplier()
    {
        IsShowMultiStarStyle = mLevel > LastPlainLevel;
        _starNumber = Game.mLevelStarValue;
        SetMultiplier(_multiNumber);
        RefreshStyle();
    }

    void SetMultiplier(int multiplier)
    {
        _multiNumber = multiplier;
        uiMultiStarButtonTxt.Text = $"x{multiplier * Game.mLevelStarValue}";
    }

    void MultiplyStars()
    {
        // Only the part beyond the plain stars is added: 30 stars at x3 give 60 extra, and the
        // title goes from x30 to x90.
        int extra = Game.mLevelStarValue * (_multiNumber - 1);
        Game.mNewData.TotalStar += extra;
        IsIgnoreAds = true;
        // Cleared before RefreshStyle reads it; it also stops RefreshStarNumber from changing the
        // multiplier afterwards.
        IsShowMultiStarStyle = false;
        _starNumber += extra;
        PlayMultiStarAni(extra);
        RefreshStyle();
    }

    void RefreshStyle()
    {
        uiStyles[0].SetActive(!IsShowMultiStarStyle);
        uiStyles[1].SetActive(IsShowMultiStarStyle);
        uiMultiStarTitleTxt01.Text = uiMultiStarTitleTxt02.Text = $"x{_starNumber}";
    }
}
