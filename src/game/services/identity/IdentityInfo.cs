namespace Varnell.Services;

/// <summary>The result of the identity check, as the player record keeps it.</summary>
public sealed class IdentityInfo
{
    /// <summary>The name and the number belong together.</summary>
    public bool auth;

    public bool adult;
    public string idName = "";
    public string idNum = "";

    public void Clear() => idName = idNum = "";
}
