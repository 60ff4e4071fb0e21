namespace Varnell.Core;

/// <summary>A computer opponent's pace and skill.</summary>
[Table("TileAI")]
public sealed class TTileAI : TBase
{
    public int TminT;
    public int TmaxT;
    public int TminA;
    public int TmaxA;
    public int Interval;
    public int WaitM;
    public int St;
    public int ScoreP;
    public int Sp;
    public int Spt;
    public int Se;
    public int Set;
}
