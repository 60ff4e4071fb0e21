namespace Varnell.Ui;

/// <summary>Shows short messages that stack above each other and fade by themselves.</summary>
public class ToastManager : Component
{
    const float RiseSeconds = 0.2f;

    static ToastManager? m_instance;

    /// <summary>The live toasts, newest first.</summary>
    public List<Toast> ToastList { get; } = [];

    /// <summary>Shows a text id, or without <paramref name="isID"/> the text itself. Dropped before the manager has woken.</summary>
    public static void Show(string msg, bool isID = true) => m_instance?.CreatToast(msg, isID);

    public static ToastManager? GetInstance() => m_instance;

    /// <summary>Toasts appear under the manager's own node, which is the scene's toast root.</summary>
    public void CreatToast(string str, bool isID)
    {
        var toast = Templates.Get("Toast").Instantiate(Node).Require<Toast>();
        ToastList.Insert(0, toast);
        toast.InitToast(str, isID, () => ToastList.Remove(toast));
        ToastMove(RiseSeconds);
    }

    public void ToastMove(float speed)
    {
        for (int i = 0; i < ToastList.Count; i++)
        {
            ToastList[i].Move(speed, i + 1);
        }
    }

    protected override void OnWake() => m_instance = this;
}
