namespace Varnell.Services;

/// <summary>A player's profile at a channel. Only the name is kept.</summary>
public sealed class UserInfo
{
    public string name = Constant.DEFAULT_NAME;
    public string photo = Constant.DEFAULT_PHOTO;
    public string nation = Constant.DEFAULT_NATION;
}
