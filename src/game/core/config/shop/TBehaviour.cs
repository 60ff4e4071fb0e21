namespace Varnell.Core;

/// <summary>Something the player does that the offers count.</summary>
[Table("Behaviour")]
public sealed class TBehaviour : TBase
{
    public int UID;
    public string Name = "";
    public int Type;
    public int Change;
    public int Scene;
    public int Value;
}
