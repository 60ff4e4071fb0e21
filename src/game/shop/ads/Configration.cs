namespace Varnell.Shops;

/// <summary>The banner and the room that it takes.</summary>
public sealed class Configration : SingleTon<Configration>
{
    public override void Init()
    {
        // PENDING: prepare the banner
    }

    public void InitBannerTilePos(Node tile)
    {
        // PENDING: the banner
    }

    public void SetBannerTilePos(Node tile)
    {
        // PENDING: the banner
    }

    public void InitBannerBottomPos(Node bottom)
    {
        // PENDING: the banner
    }

    public void SetBannerBottomPos(Node bottom)
    {
        // PENDING: the banner
    }

    public void ShowBanner(bool bShow)
    {
        // PENDING: the banner
    }
}
