namespace Varnell.Battles;

// A new level starts with a full bar, so the next clear raises it again only if it makes up for all that has drained since.
public sealed partial class TilePlayer
{
    const int HighestCombo = 10;
    const string SignMotion = "ani_eff_battle_combo_img";
    const float SignSeconds = 1;

    public ComboGauge gauge = null!;
    public Animator mComboSignAni = null!;
    public QZImageNumber mComboSignNum = null!;

    Dictionary<int, TCombo> comboCfgs = [];

    /// <summary>All zero before the first clear, which therefore fills the bar and reaches level 1.</summary>
    TCombo tier = new();

    public int curComboLevel { get; private set; }
    public int curComboEnergy { get; private set; }
    public int curComboMaxEnergy => tier.Sum;
    public int curComboObtainPer => tier.Obtain;
    public int curComboReduceSec => tier.Disappear;
    public int curComboScore => tier.Score;
    public float curComboPercent => (float)curComboEnergy / curComboMaxEnergy;

    void InitComboCfg() => comboCfgs = ComboTiers.Of(GamePlayMode.CLASSIC_BATTLE);

    void FeedCombo()
    {
        curComboEnergy += curComboObtainPer;
        AddCombo(isFull: curComboEnergy >= curComboMaxEnergy);
    }

    void AddCombo(bool isFull)
    {
        if (isFull)
        {
            curComboLevel = Math.Min(curComboLevel + 1, HighestCombo);
            RefreshLevel();
            RefreshComboSign();
            curComboEnergy = curComboMaxEnergy;
        }
    }

    void UpdateCombo()
    {
        if (curComboEnergy <= 0)
        {
            return;
        }

        curComboEnergy -= tier.DrainOfFrame();
        gauge.ShowFill(curComboPercent);
        if (curComboEnergy <= 0 && curComboLevel != 1)
        {
            (curComboLevel, curComboEnergy) = (1, 0);
            RefreshLevel();
        }
    }

    void RefreshLevel()
    {
        tier = comboCfgs[curComboLevel];
        gauge.ShowLevel(curComboLevel);
    }

    void RefreshComboSign()
    {
        var sign = mComboSignAni.Node;
        sign.KillTweens();
        sign.SetActive(true);
        mComboSignNum.SetNumber(curComboLevel);
        mComboSignAni.Play(SignMotion);
        Tweens.After(SignSeconds, () => sign.SetActive(false), sign);
    }
}
