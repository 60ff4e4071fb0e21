/*
 * Handles the taps of the settings dialog. OnStart draws the first state through InitUI, and the
 * handlers that change sound or language write to the shared managers and then call InitUI again,
 * so the icons and language frames are read back from the managers, not kept here. The store,
 * legal, follow and close actions pass through WhenAtRest, while the login buttons share
 * SignInOrOut.
 */
namespace Varnell.Ui;

/// <summary>The settings: sound, language, accounts, help, and the links out of the game.</summary>
public sealed partial class Setting : QZDialog
{
    public Sprite?[] mAssetMusic = [];
    public Sprite?[] mAssetEffect = [];
    public Image mUiMusicIcon = null!;
    public Image mUiEffectIcon = null!;
    public Label? mUiLevel;
    public Node mUiTest = null!;
    public Label mVersion = null!;

    /// <summary>The frame around each language's button, in the order of the choices.</summary>
    public Node[] languageMarks = [];

    public void InitUI()
    {
        // Entry 0 is the icon for sound on and entry 1 for muted, so both arrays need two entries.
        mUiMusicIcon.Sprite = mAssetMusic[AudioManager.instance.IsMuteMusic ? 1 : 0];
        mUiEffectIcon.Sprite = mAssetEffect[AudioManager.instance.IsMuteEffect ? 1 : 0];
        for (int index = 0; index < languageMarks.Length; index++)
        {
            // Choices count from 1 and the array from 0: languageMarks[0] is the frame of choice
            // 1, the same number that SetLa takes.
            languageMarks[index].SetActive(LanguageId.OfChoice(index + 1) == Language.GetInstance().Id);
        }
    }

    public void OnClickMusic()
    {
        AudioManager.instance.IsMuteMusic ^= true;
        InitUI();
    }

    public void OnClickEffect()
    {
        AudioManager.instance.IsMuteEffect ^= true;
        InitUI();
    }

    public void SetLa(int i)
    {
        Language.GetInstance().Set(LanguageId.OfChoice(i));
        InitUI();
    }

    public void OnClickHelp() => JumpManager.instance.OpenNewWnd("Guide");

    public void OnClickTheme() => JumpManager.instance.ShowSkins(DialogAniType.Normal);

    public void OnClickShowGM() => JumpManager.instance.OpenNewWnd("GMTools");

    public void OnClickFacebook() => SignInOrOut(LoginChanel.facebook);

    public void OnClickGameCenter() => SignInOrOut(LoginChanel.ios);

    public void OnClickShare() => WhenAtRest(() => Links.Open(Links.StorePage));

    public void OnClickPricacy() => WhenAtRest(() => Links.Open(Links.PrivacyPolicy));

    public void OnClickTerms() => WhenAtRest(() => Links.Open(Links.Terms));

    public void OnClickFollow() => WhenAtRest(FacebookUtil.Follow);

    public void OnClickClose() => WhenAtRest(() => Close(DialogAniType.Normal));

    public void OnClickFeedback() => Links.Open(Links.FeedbackMail("Quill Mark", GetFeedbackBody()));

    /// <summary>
    /// The seven line breaks end the first line and leave six blank ones for the player to write
    /// in, above the device details.
    /// </summary>
    public string GetFeedbackBody() => "My Suggetion/Feedback is" + new string('\n', 7) + $"""
        Please Dont't delete the information below
        =========
            GameName   : {App.ProductName}
            GameVersion : {App.Version}
            Device Model : {App.DeviceModel}
            Platform         : {App.Platform}
            OSversion      : {App.OperatingSystem}
            UID                : {Player.mUid}
            Region           : {LanguageId.NameOfLocale(App.SystemLanguage)}
        =========
        Please Dont't delete the information above

        """;

    protected override void OnStart()
    {
        InitUI();
        // The back key goes through OnClickClose, so it too does nothing during an animation.
        SetAndroidClickBack(OnClickClose);
        mUiTest.SetActive(false);
        mVersion.Text = $"v{App.Version}";
    }

    static void SignInOrOut(LoginChanel chanel)
    {
        // The current channel's own button leads to logging out; the other channel's button starts
        // a login instead.
        if (GameServicesHelper.GetLoginChanel() == chanel)
        {
            JumpManager.instance.OpenNewWnd("Logout");
        }
        else
        {
            GameServicesHelper.Login(chanel, null);
        }
    }

    /// <summary>
    /// A tap during an animation is dropped, not queued, so the player has to tap again.
    /// </summary>
    void WhenAtRest(Action action)
    {
        if (!IsAniPlaying)
        {
            action();
        }
    }
}
