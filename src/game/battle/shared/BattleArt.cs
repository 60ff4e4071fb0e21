namespace Varnell.Battles;

/// <summary>The battles' own sprites.</summary>
public static class BattleArt
{
    /// <summary>The atlas of the modes' banners.</summary>
    public const string Banners = "25_vs";

    /// <summary>The atlas of the emoji and of all that is named here.</summary>
    public const string Atlas = "6_battle";

    public const string Blot = $"{Folder}blot";
    public const string Blast = $"{Folder}blast";
    public const string Flame = $"{Folder}flame";
    public const string Lens = $"{Folder}lens";
    public const string Surrender = $"{Folder}white_flag";
    public const string Offline = $"{Folder}offline";

    const string Folder = $"{Constant.TEXTURE_STATIC}/{Atlas}/";

    public static Sprite? Emoji(string name) => Assets.Sprite(Folder + name);

    public static Sprite? Banner(string name) => Art.Static($"{Banners}/{name}");
}
