namespace Varnell.Services;

/// <summary>The request of a login and of a bind.</summary>
public sealed class LoginParam
{
    public int platform;
    public int channel;

    /// <summary>The user's id at that channel.</summary>
    public string id = "";

    /// <summary>The packs of changes that the server has not confirmed, oldest first.</summary>
    public List<string> op = [];
}
