namespace Varnell.Ui;

/// <summary>Shows banners one at a time, in the order of their arrival, by sliding its root down and up again.</summary>
public class GameNotification : BaseUI
{
    const float ShownY = -100;
    const float HiddenY = 200;

    public Node m_tRoot = null!;
    public float m_fMoveTime = 0.9f;
    public float m_fShowTime = 2;

    /// <summary>Template names; the first is the one on screen.</summary>
    readonly Queue<string?> m_listAllNotifications = [];
    Sequence? m_cSequence;
    Node? m_objNotification;

    /// <summary>A dormant view for the top edge of the screen.</summary>
    public static GameNotification Create() =>
        Kit.View<GameNotification>(view =>
            new Node("GameNotification").At(Anchor.Top, 0, 0).Holding(view.m_tRoot = new Node("Root").At(0, HiddenY)));

    public static void Show(string sType) => UIEventManager.instance.NotifyEvent(UIEventID.UPDATE_NOTIFICATION, sType);

    protected override void OnWake()
    {
        base.OnWake();
        AddUIEvent(UIEventID.UPDATE_NOTIFICATION, OnRefreshUI);
    }

    void OnRefreshUI(object? oParam)
    {
        m_listAllNotifications.Enqueue(oParam as string);
        Check();
    }

    void Check()
    {
        if (m_cSequence is null && m_listAllNotifications.TryPeek(out string? template))
        {
            m_objNotification = AssetManager.instance.LoadPrefab(Templates.DefaultPackage, template, m_tRoot);
            DoNotificationShow();
        }
    }

    void DoNotificationShow() => m_cSequence = Tweens.Sequence(m_objNotification)
        .Append(m_tRoot.TweenLocalMoveY(ShownY, m_fMoveTime))
        .AppendInterval(m_fShowTime)
        .Append(m_tRoot.TweenLocalMoveY(HiddenY, m_fMoveTime))
        .OnComplete(Complete);

    void Complete()
    {
        m_listAllNotifications.Dequeue();
        m_objNotification?.Destroy();
        m_objNotification = null;
        m_cSequence = null;
        Check();
    }

    /// <summary>The templates that are shown as banners.</summary>
    public static class PREFAB
    {
        public const string NOTI_ROSE_STORY_NEW_STAGE = "noti_rose_tip";
    }
}
