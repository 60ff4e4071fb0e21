namespace Varnell.Core;

/// <summary>The player's progress in one chapter.</summary>
public sealed class DMapInfo(List<DLevelInfo> data)
{
    public int mapID = 1;
    public bool isLock;
    public List<DLevelInfo> Data = data;

    public DMapInfo() : this([])
    {
    }
}
