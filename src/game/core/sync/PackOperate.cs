namespace Varnell.Core;

/// <summary>A numbered list of sync operations. The number lets the server recognise a pack that is sent again.</summary>
public sealed class PackOperate
{
    public long seq;
    public List<SingleOperate> data = [];
}
