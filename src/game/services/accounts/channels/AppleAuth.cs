namespace Varnell.Services;

/// <summary>The platform's service for signing in with Apple. Unlike the helper library it answers through callbacks.</summary>
public sealed class AppleAuth
{
    const string Service = "AppleSignIn";

    /// <param name="onSuccess">Takes the user id and the full name, which may be empty.</param>
    public void SignIn(Action<string, string> onSuccess, Action? onError) => NativeBridge.Call(Service, "signIn", onSuccess, onError);

    /// <param name="onAnswer">Told false when the user's credential was revoked or is not found.</param>
    public void CheckCredential(string userId, Action<bool> onAnswer) => NativeBridge.Call(Service, "checkCredential", userId, onAnswer);
}
