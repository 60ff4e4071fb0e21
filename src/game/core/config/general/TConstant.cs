namespace Varnell.Core;

/// <summary>A tunable number.</summary>
[Table("Constant")]
public sealed class TConstant : TBase
{
    public int Value;
}
