namespace Varnell.Core;

/// <summary>The weight that a behaviour adds to a type of gift offer.</summary>
[Table("GiftPush")]
public sealed class TGiftPush : TBase
{
    public int PType;
    public int Change;
    public int ChangeType;
    public int ChangeV;
    public int WeightC;
}
