namespace Varnell.Battles;

/// <summary>The base of the dialogs that show a battle's result.</summary>
public class BaseGameEnd : QZDialog
{
    public virtual void InitEvent()
    {
    }

    public virtual void Init(GameEndData data)
    {
    }

    public virtual void OnCloseWnd()
    {
    }

    public void CloseWnd()
    {
        if (!IsAniPlaying)
        {
            OnCloseWnd();
        }
    }

    protected override void OnStart()
    {
        OnClickAndroidBack = CloseWnd;
        InitEvent();
    }
}
