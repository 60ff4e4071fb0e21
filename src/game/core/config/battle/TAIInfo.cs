namespace Varnell.Core;

/// <summary>A computer opponent's name and looks.</summary>
[Table("Aiinfo")]
public sealed class TAIInfo : TBase
{
    public string Name = "";
    public int Avatar;
    public int Frame;
    public int Level;
}
