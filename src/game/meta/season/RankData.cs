namespace Varnell.Meta;

/// <summary>One entry of a rank list as the server sends it.</summary>
public sealed class RankData
{
    public string nick = "";

    /// <summary>The avatar and the frame; see <see cref="DressManager.GetRankPhotoConfig"/>.</summary>
    public int photo;
    public int score;
}
