namespace Varnell.Meta;

/// <summary>Previews a background.</summary>
public sealed class Review : QZDialog
{
    public string mID = "";

    public void ShowCollection()
    {
        // PENDING: the collection mode
    }

    public bool mIsLock;
}
