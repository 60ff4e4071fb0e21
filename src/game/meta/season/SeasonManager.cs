namespace Varnell.Meta;

/// <summary>The player-versus-player season.</summary>
public sealed class SeasonManager : SingleManager<SeasonManager>
{
    public override void Init()
    {
        // PENDING: load the season
    }
}
