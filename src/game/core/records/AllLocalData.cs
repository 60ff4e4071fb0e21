namespace Varnell.Core;

/// <summary>The whole save as it travels to and from the server: the texts of the wallet, the stars and the main record.</summary>
public sealed class AllLocalData
{
    public string? item = "";
    public string? map = "";
    public string? other = "";
}
