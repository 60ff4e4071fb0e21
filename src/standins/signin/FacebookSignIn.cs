/*
 * Maps the game's calls, by method name alone, to one LocalAccount, a sheet or the clipboard. Most
 * calls return 0 at once, and what comes of them reaches the game separately, as messages through
 * NativeBridge.
 */
namespace Dovoru.StandIns;

/// <summary>Stands in for the Facebook helper with a local test account.</summary>
sealed class FacebookSignIn : INativeClass
{
    const string Channel = "Facebook";

    readonly LocalAccount account = new(Channel);

    public object? Call(string method, object?[] arguments)
    {
        switch (method)
        {
            case "loginfacebook":
                // Returns before the player has typed a name. Announce runs in a later frame, and
                // not at all if the sheet is cancelled.
                account.SignIn(Announce);
                return 0;
            case "loginOutFacebook":
                account.SignOut();
                return 0;
            case "getUserID":
                return account.UserId;
            case "GetFacebookUserInfo":
                // Sends nothing while nobody is signed in, though the call still returns 0.
                account.SendProfile();
                return 0;
            case "followFaceBook":
                Sheet.Tell("FollowSheet", "heart", SheetTexts.Of("TXT_NO_940005"), SheetTexts.Of("TXT_NO_940006", Channel));
                return 0;
            case "share":
                ClipboardSharing.Share(App.ProductName);
                // Sent as soon as the text is copied, without waiting for the sheet to be closed.
                NativeBridge.Send("OnShareSuccess", "facebook");
                return 0;

            // The account is remembered without being asked, and no link from there can have installed the game.
            case "autoLoginFacebook" or "getLinkStatus" or "getLinkGameID":
                return 0;
            default:
                throw new MissingMethodException(nameof(FacebookSignIn), method);
        }
    }

    static void Announce()
    {
        NativeBridge.Send("OnComplateLogin", "facebook");
        NativeBridge.Send("FirstLoginRewards");
    }
}
