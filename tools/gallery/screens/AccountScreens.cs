/*
 * Leads from the lobby to the dialogs for accounts, login, sharing and testing. The methods are
 * found through their marks, not called by name. Most open one dialog; others first change the
 * state that it shows, or call the game's own helpers and let those put up the sheet. None puts
 * back what it changed, as each visit starts its own game.
 */
namespace Dovoru.Tools;

/// <summary>Accounts, sharing, and the sheets that stand in for the phone's.</summary>
static class AccountScreens
{
    [Screen("account-bind")]
    static void Bind(GameDriver game) => game.Open<PlayerFaceBook>("FaceBookTip");

    [Screen("account-follow")]
    static void Follow(GameDriver game) => game.Open<FaceBookFollow>();

    [Screen("account-sign-in-sheet")]
    static void SignInSheet(GameDriver game)
    {
        GameServicesHelper.Login(LoginChanel.facebook);
        // One frame passes between the login and the typing, so that the sheet is there to take
        // the name.
        game.Step();
        game.Type("Robin");
    }

    [Screen("account-panel-guest")]
    static void GuestProfile(GameDriver game) => game.Open<PlayerInfo>();

    [Screen("account-panel-bound")]
    static void BoundProfile(GameDriver game)
    {
        // The account is set up before the panel opens, or it would open on the guest that
        // account-panel-guest shows.
        GameServicesHelper.SetLoginChanel(LoginChanel.facebook);
        game.Records.mGameData.SetUserInfo("Robin", null, null);
        game.Records.mGameData.SetUid(35946710867154);
        LoginManager.instance.SetBindStatu(1);
        game.Open<PlayerInfo>();
    }

    [Screen("account-login")]
    static void OlderLogin(GameDriver game) => game.Open<QZDialog>("Login");

    [Screen("account-logout")]
    static void OlderLogout(GameDriver game) => game.Open<QZDialog>("Logout");

    /// <summary>
    /// The title goes in as finished text but the content as the id of a text, so check which of
    /// the two a field takes before changing it.
    /// </summary>
    [Screen("account-confirm")]
    static void Question(GameDriver game) => game.Open<PlayerConfirm>().RefreshDialog(new DialogConfig
    {
        chanel = (int)LoginChanel.facebook,
        dialogType = ConfirmType.TEXT_CONFIRM_CANCEL,
        txt_dialogTitle = Language.GetText(Texts.Notice),
        txt_dialogContent = "TXT_NO_910012",
        txt_buttonConfirm = Texts.Yes,
        txt_buttonCancel = Texts.No,
    });

    [Screen("account-share-store")]
    static void Recommend(GameDriver game) => game.Open<ShareStore>();

    [Screen("account-share-sheet")]
    static void Shared(GameDriver game) => ShareUtils.NativeShareText(Language.GetText(Configs.Share["1"].ShareText));

    [Screen("account-share-invitation")]
    static void Invited(GameDriver game)
    {
        // The button can be clicked only once its dialog is open.
        game.Open<ShareStore>();
        game.Click("ShareStore/Share");
    }

    [Screen("account-rating")]
    static void Rating(GameDriver game) => game.Open<Evaluation>();

    /// <summary>
    /// Goes past Open and puts a copy of the template's root straight into the dialog page, so no
    /// component type is asked for.
    /// </summary>
    [Screen("account-privacy")]
    static void Privacy(GameDriver game) =>
        GameSceneManager.GetInstance().DialogPage.Holding(Templates.Get("PrivacyNotice").Root.CopyDormant());

    [Screen("account-test-tools", ForTesters = true)]
    static void TestTools(GameDriver game) => game.Open<GMTools>();

    [Screen("account-test-update", ForTesters = true)]
    static void HotUpdate(GameDriver game) => game.Open<QZDialog>("HotUpdata");

    [Screen("account-test-video")]
    static void TestVideo(GameDriver game) => Utils.ShowWinAds(ADSimulator.AdType.RewardVideo);
}
