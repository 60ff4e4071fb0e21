namespace Varnell.Ui;

/// <summary>A group of pop-ups, of which a run shows at most one.</summary>
public sealed class PushSequence
{
    public required TPushType cConfig;

    readonly List<BasePushCtrl> m_listAllPush = [];

    public static PushSequence Build(TPushType cConfig) => new() { cConfig = cConfig };

    public void Init() => m_listAllPush.Clear();

    public void Insert(BasePushCtrl cBasePushCtrl) => m_listAllPush.Add(cBasePushCtrl);

    public void Sort() => m_listAllPush.Sort((a, b) => b.cConfig.Weight.CompareTo(a.cConfig.Weight));

    /// <summary>Asks every provider, and gives the due pop-up with the smallest weight.</summary>
    public BasePushCtrl? GetFirstPush()
    {
        Sort();
        return m_listAllPush.FindAll(push => push.IsDue()).LastOrDefault();
    }
}
