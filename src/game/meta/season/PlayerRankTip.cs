namespace Varnell.Meta;

/// <summary>Counts the player's place up after a climb, and closes by itself.</summary>
public sealed class PlayerRankTip : QZDialog
{
    const float CountSeconds = 1.1f;
    const float ShownSeconds = 1.5f;

    public PlayerRankItem csRankInfo = null!;

    /// <summary>Shows the tip if the place is better than the stored one, and then stores it, so that each climb is shown once.</summary>
    public static void CheckRankChange(int place)
    {
        if (SeasonManager.instance.IsValidRankUP(place))
        {
            JumpManager.instance.ShowDialog<PlayerRankTip>("PlayerRankTip", DialogAniType.Normal).RefreshUI(Player.mBattleRank, place);
            Player.SetBattleRank(place);
        }
    }

    public void RefreshUI(int oldRank, int newRank)
    {
        RefreshInfo(oldRank);
        Tweens.To(() => oldRank, place => RefreshInfo((int)place), (float)newRank, CountSeconds, this);
        Tweens.After(ShownSeconds, OnClickClose, this);
    }

    public void OnClickClose() => OnClickCloseWnd();

    protected override void OnAwake() => OnClickAndroidBack = OnClickClose;

    void RefreshInfo(int place) => csRankInfo.RefreshItem(Dat_SingleRank.Mine(place, SeasonManager.instance.GetBattleScore()));

    [Template("PlayerRankTip")]
    static Node Build() => Kit.Overlay<PlayerRankTip>(tip => Kit.Column(
        Kit.Stack(260, 260, Kit.Rays(), Kit.Picture("trophy", 240), Kit.Sparkles()),
        Kit.Ribbon(Tone.Alert, Kit.Title("TXT_NO_610802")),
        tip.csRankInfo = PlayerRankItem.Create(),
        Kit.CloseButton(tip.OnClickClose)));
}
