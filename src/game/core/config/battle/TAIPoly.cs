namespace Varnell.Core;

/// <summary>A rule of a computer opponent: two conditions and what it does when they hold.</summary>
[Table("Aiploy")]
public sealed class TAIPoly : TBase
{
    public int Gid;
    public int Stype;
    public int Priority;
    public int AJtype;
    public int APm1;
    public int APm2;
    public int APm3;
    public int BJtype;
    public int BPm1;
    public int BPm2;
    public int BPm3;
    public int Rtype;
    public int Pm1;
    public int Pm2;
    public int Pb;
    public int Times;
}
