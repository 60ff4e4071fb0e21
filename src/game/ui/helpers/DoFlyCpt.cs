namespace Varnell.Ui;

/// <summary>Flies nodes to a target, one after another.</summary>
public class DoFlyCpt : Component
{
    public Node m_tTarget = null!;

    /// <summary>Gets each node as it arrives.</summary>
    public Action<Node>? m_fnFinish;

    /// <summary>Gets this component's node when all have arrived.</summary>
    public Action<Node>? m_fnAllFinish;

    readonly List<DoFlyItem> m_listAllItems = [];

    /// <summary><paramref name="fDuration"/> is the pause before the next item leaves.</summary>
    public void AddFlyItem(Node tTrans, float fFlyTime, Ease eType, float fDuration) =>
        m_listAllItems.Add(new DoFlyItem(eType, tTrans, fFlyTime, fDuration));

    public void SetTarget(Node tTarget) => m_tTarget = tTarget;

    public void SetFinishListenner(Action<Node>? fnFinish) => m_fnFinish = fnFinish;

    public void SetAllFinishListenner(Action<Node>? fnAllFinish) => m_fnAllFinish = fnAllFinish;

    /// <summary>Flies every item that was ever added.</summary>
    public void DoFly() => StartRoutine(StartFly());

    IEnumerator<Wait> StartFly()
    {
        int inTheAir = m_listAllItems.Count;
        foreach (var item in m_listAllItems.ToArray())
        {
            TweenUtil.SetTween(item.tTrans).DOMove(m_tTarget.WorldPosition, item.fFlyTime).SetEase(item.eType).OnComplete(() =>
            {
                inTheAir--;
                m_fnFinish?.Invoke(item.tTrans);
            });
            yield return Wait.Seconds(item.fDuration);
        }

        yield return Wait.Until(() => inTheAir == 0);
        m_fnAllFinish?.Invoke(Node);
    }

    sealed record DoFlyItem(Ease eType, Node tTrans, float fFlyTime, float fDuration);
}
