/*
 * Answers sign-in and credential checks from one LocalAccount, whose sheet asks for the name.
 */
namespace Dovoru.StandIns;

/// <summary>Stands in for the platform's sign-in with Apple with a local test account.</summary>
sealed class AppleSignIn : INativeClass
{
    readonly LocalAccount account = new("Apple");

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("signIn", [Action<string, string> onSuccess, var onError]):
                // The pattern's var also matches null, so a caller may leave out the error
                // callback.
                account.SignIn(() => onSuccess(account.UserId, account.Name), (Action?)onError);
                return null;
            case ("checkCredential", [string userId, Action<bool> onAnswer]):
                // An empty id is refused separately, since UserId is empty too while nobody is
                // signed in and the two would match.
                GameHost.Current.Post(() => onAnswer(userId != "" && userId == account.UserId));
                return null;
            default:
                throw new MissingMethodException(nameof(AppleSignIn), method);
        }
    }
}
