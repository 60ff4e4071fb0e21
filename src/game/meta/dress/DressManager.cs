namespace Varnell.Meta;

/// <summary>Avatar icons and frames.</summary>
public sealed class DressManager : SingleTon<DressManager>
{
    public override void Init()
    {
        // PENDING: load the dresses
    }

    public bool GetDressOwned(string itemId) => false; // PENDING: whether the chip's dress is owned

    public int GetDressChipMaxValue(string itemId) => 1; // PENDING: how many chips make the dress

    public int GetDressType(string itemId) => ItemType.I_DRESS_ICON; // PENDING: the type of the chip's dress

    public Sprite? GetDressSprite(string itemId) => null; // PENDING: the sprite of the chip's dress

    public int GetMyPhotoConfig() => 0; // PENDING: the avatar code
}
