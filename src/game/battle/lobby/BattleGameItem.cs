/*
 * Shows one battle mode as a card with a banner, a title, a Play button and an unlock display.
 * BattlePage instantiates the template, sets PlayMode, title and banner, and calls RefreshItem
 * when the lock or the page's state may have changed. A press on Play stores the mode in
 * PlayManager and opens BattleMatchUI, which reads it from there.
 */
namespace Varnell.Battles;

/// <summary>One mode's entry on the battle page.</summary>
public sealed class BattleGameItem : Component
{
    public const string TemplateName = "node_battleGameItem";
    public const float Width = 354;
    public const float Height = 316;

    public QZLanguageText textTitle = null!;
    public Image imgBanner = null!;
    public Button btnMatch = null!;
    public UnlockAniControl unlockCtrl = null!;

    int playMode;

    public int PlayMode
    {
        get => playMode;
        set
        {
            playMode = value;
            // The click is wired here, so btnMatch must exist by now, and Play does nothing until
            // a mode is set.
            EngineHelper.AddClick(btnMatch, OnClickMatch);
        }
    }

    public void SetTitle(string textId) => textTitle.SetText(textId);

    public void SetBanner(string res) => imgBanner.Sprite = BattleArt.Banner(res);

    public void RefreshItem(bool pageActive, bool unlockFeature)
    {
        unlockCtrl.RefreshText(UnlockID.Battle);
        unlockCtrl.RefreshGroupUnlocks(UnlockID.Battle, pageActive, unlockFeature);
    }

    public void OnClickMatch()
    {
        AudioManager.PlayButtonSound();
        // A blocked entry skips CheckNetwork, so the network toast can't follow the one about the
        // level.
        if (!UnlockManager.instance.NeedBlockWithToast(UnlockID.Battle, Texts.NeedsLevel) && MatchEntry.CheckNetwork())
        {
            // Must come before the dialog, which picks its title and pictures by this mode.
            PlayManager.instance.SetGameMode(playMode);
            JumpManager.instance.ShowDialog(nameof(BattleMatchUI), DialogAniType.Normal);
        }
    }

    /// <summary>For an entry whose mode is still to come.</summary>
    public void OnClickNext()
    {
        AudioManager.PlayButtonSound();
        ToastManager.Show("TXT_NO_50072");
    }

    [Template(TemplateName)]
    static Node Build() => Kit.View<BattleGameItem>(entry => Kit.Card(Tone.Wood, Width, Height,
        entry.imgBanner = Kit.Picture(null, 296, 166).Named("Banner").At(0, 59),
        entry.textTitle = Kit.Heading(width: 320).Font(30).At(0, -46).Localised(),
        entry.btnMatch = Kit.Button(Tone.Go, Texts.Play, width: 230, height: Kit.SmallButtonHeight).Named("Play").At(0, -110),
        entry.unlockCtrl = UnlockAniControl.Create(lift: 52)));
}
