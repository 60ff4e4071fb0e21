namespace Varnell.Meta;

/// <summary>One row of a rank list as the views show it.</summary>
public sealed class Dat_SingleRank
{
    /// <summary>The place, from 1; anything lower means none.</summary>
    public int idx;
    public string name = "";
    public int photo;
    public int score;

    /// <summary>The player's own row.</summary>
    public static Dat_SingleRank Mine(int place, int score) => new()
    {
        idx = place,
        name = Player.GetNickName(),
        photo = DressManager.instance.GetMyPhotoConfig(),
        score = score,
    };
}
