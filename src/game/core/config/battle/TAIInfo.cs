namespace Varnell.Core;

/// <summary>A computer opponent's name and looks.</summary>
[Table("Aiinfo")]
public sealed class TAIInfo : TBase
{
    public string Name = "";

    [RefersTo<TDress>(Required = true)]
    public int Avatar;

    [RefersTo<TDress>(Required = true)]
    public int Frame;

    /// <summary>The <see cref="TBattleScore.Level"/> at which the name is met.</summary>
    public int Level;
}
