namespace Varnell.Ui;

/// <summary>A page of the lobby, which learns whether it is the one on screen.</summary>
public abstract class BaseLobbyPage : BaseUI
{
    public bool PageActive { get; private set; }

    public virtual void OnPageActive(bool active) => PageActive = active;

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnRemove()
    {
    }

    protected override void OnWake() => OnAwake();

    protected override void OnFirstFrame() => OnStart();

    protected override void OnStep() => OnUpdate();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnRemove();
    }
}
