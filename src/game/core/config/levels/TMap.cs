namespace Varnell.Core;

/// <summary>A chapter. Its id is the chapter's number plus 1000.</summary>
[Table("Map")]
public sealed class TMap : TBase
{
    public string MapID = "";
    public string UnlockStar = "";
    public string EndLevel = "";

    /// <summary>Granted when the chapter opens.</summary>
    [RefersTo<TItem>(None = "-1", Required = true)]
    public string UnlockItem = "";

    public string MaxStar = "";

    [TextId(Required = true)]
    public string MapName = "";
}
