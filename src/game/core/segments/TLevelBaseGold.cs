namespace Varnell.Core;

/// <summary>A downloaded replacement for the gold of a chapter's levels.</summary>
public sealed class TLevelBaseGold : TBase
{
    public string MapID = "";
    public int BaseGold;
    public int StarGold1;
    public int StarGold2;
    public int StarGold3;
}
