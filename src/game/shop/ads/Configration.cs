namespace Varnell.Shops;

/// <summary>The banner and the room that it takes.</summary>
public sealed class Configration : SingleTon<Configration>
{
    public override void Init()
    {
        // PENDING: prepare the banner
    }
}
