namespace Varnell.Ui;

/// <summary>Makes large pages ahead of time.</summary>
public sealed class PreLoadManager : SingleManager<PreLoadManager>
{
    // PENDING: make the instance and keep it hidden
    public void PreLoad(string asset, Action? callBack) => CallAfter(0, () => callBack?.Invoke());
}
