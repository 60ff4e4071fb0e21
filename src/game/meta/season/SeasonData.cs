namespace Varnell.Meta;

/// <summary>The season as the server sends it.</summary>
public sealed class SeasonData
{
    /// <summary>The seconds that are left.</summary>
    public int rank_time = -1;

    /// <summary>The season's number.</summary>
    public int rank_num = -1;

    /// <summary>The score of the list's last place.</summary>
    public int rank_last = -1;
}
