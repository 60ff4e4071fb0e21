/*
 * Offers the player of a paused level the ways to resume, replay, go home or change the theme.
 * OnStart fills the title, notes the theme in use and installs the closing handler that lifts the
 * pause. Resuming relies on that handler, while Replay and ReturnHome go through CloseThen, which
 * puts their own action in its place. Each of these ways out also asks whether an interstitial is
 * due.
 */
namespace Varnell.Levels;

/// <summary>The pause menu of a classic level.</summary>
public sealed class Pause : LevelDialog
{
    const int ThemeChosen = 2;

    public Label mUiLevel = null!;
    public int mLevel = 1;

    /// <summary>The theme that the board was dealt in.</summary>
    string dealtTheme = "";

    public void InitView()
    {
        // A level without a row leaves the heading as it was built.
        if (LevelMapHelper.GETLevelConfig(mLevel) is { } row)
        {
            mUiLevel.Localised().SetUserText(LevelUtils.TitleOf(row));
        }
    }

    public void OnClickContinue()
    {
        // The pause is not lifted here but by the handler from OnStart, once the dialog has
        // closed; OnClickClose lifts it at once.
        if (!IsAniPlaying)
        {
            Close(DialogAniType.Normal);
            CheckAdvertisement();
        }
    }

    public void OnClickClose()
    {
        if (TakesClick())
        {
            CheckAdvertisement();
            Game.IsPuase = false;
            Close(DialogAniType.Normal);
        }
    }

    public void OnClickReplay()
    {
        if (!IsAniPlaying)
        {
            WinningStreakModel.DoKeepGameFunc(Replay, OnClickClose, null);
        }
    }

    public void OnClickHome()
    {
        if (TakesClick())
        {
            WinningStreakModel.DoKeepGameFunc(ReturnHome, OnClickClose, null);
        }
    }

    public void OnClickTheme()
    {
        if (TakesClick())
        {
            OpenSkins().OnSelectHandle = OnSkinSelected;
        }
    }

    public void OnClickMusic()
    {
        AudioManager.PlayButtonSound();
        InitView();
    }

    public void OnClickSound() => OnClickMusic();

    protected override void OnStart()
    {
        InitView();
        dealtTheme = Player.ThemeID;
        OnClosedHandle = _ => Game.IsPuase = false;
        OnClickAndroidBack = OnClickClose;
    }

    static void CheckAdvertisement() => PlayInterstitialIf(Game.mAdsControl.IsPlayButtonAD(), AdsManager.AdType.Other);

    void Replay()
    {
        CloseThen(DialogAniType.Normal, () => MainScene.OnReplayHandle?.Invoke(mLevel));
        CheckAdvertisement();
    }

    void ReturnHome()
    {
        // CloseThen drops the handler from OnStart that would lift the pause, so the flag has to
        // be cleared here.
        Game.IsStartGame = false;
        Game.IsPuase = false;
        Game.GameTime = 0;
        CloseThen(DialogAniType.Normal, GoHome);
        CheckAdvertisement();
    }

    /// <summary>The dialog also reports a mere return to its theme tab, which must not cost the player the board.</summary>
    void OnSkinSelected(int kind)
    {
        // Dealt in theme A, a choice of B restyles the board and is remembered; reporting B again
        // does nothing, while going back to A restyles once more.
        if (kind == ThemeChosen && Player.ThemeID != dealtTheme)
        {
            dealtTheme = Player.ThemeID;
            MainScene.GetInstance().RefreshTileStyle(mLevel);
        }
    }

    [Template("Pause")]
    static Node Build() => Kit.Dialog<Pause>(ResultTexts.Paused, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        frame.Hero = Mascot.Napping();
        return Kit.Column(
            dialog.mUiLevel = Kit.Heading().Font(42),
            Kit.Well(Kit.Row(
                8,
                Choice(Tone.Quiet, Symbol.Home, Texts.Home, dialog.OnClickHome),
                Choice(Tone.Gold, Symbol.Replay, ResultTexts.Replay, dialog.OnClickReplay),
                Choice(Tone.Rare, Symbol.Palette, Texts.Styles, dialog.OnClickTheme))),
            Kit.Button(Tone.Go, Symbol.Play, Texts.Continue, dialog.OnClickContinue, 440, 120));
    }, look: Look.Calm);

    static Node Choice(Tone tone, Symbol symbol, string textId, Action onClick) =>
        Kit.Column(4, Kit.Button(tone, symbol, onClick, 112), Kit.Caption(textId, 164).Bold());
}
