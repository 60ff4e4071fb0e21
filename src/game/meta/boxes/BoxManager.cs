namespace Varnell.Meta;

/// <summary>The star box and the daily box.</summary>
public sealed class BoxManager : SingleTon<BoxManager>
{
    public override void Init()
    {
        // PENDING: load the boxes
    }

    public List<TBox> GetBoxConfig(string boxType) => []; // PENDING: the rows of that type

    public TBox? GetRandomBox(string boxType) => null; // PENDING: a weighted draw
}
