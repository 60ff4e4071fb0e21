/*
 * Holds a screen's pause, return and back handlers, and checks the back key in its step to run the
 * back one.
 */
namespace Varnell.Ui;

/// <summary>Gives a screen a back key, for while no dialog is open, and targets for its pause and return buttons.</summary>
public class BaseComponent : Component
{
    public const int BackPauses = 1;
    public const int BackReturns = 2;

    public Action? OnPauseHandle;
    public Action? OnReturnHandle;
    public Action? OnClickBack;
    public int m_BackType = BackPauses;

    public void SetOnPauseHandle(Action? callfunc)
    {
        OnPauseHandle = callfunc;
        // The handler is copied according to m_BackType at this moment, so set that first;
        // changing it later rewires nothing.
        OnClickBack = m_BackType == BackPauses ? callfunc : OnClickBack;
    }

    public void SetOnReturnHandle(Action? callfunc)
    {
        OnReturnHandle = callfunc;
        OnClickBack = m_BackType == BackReturns ? callfunc : OnClickBack;
    }

    public void SetOnClickBack(Action? callfunc) => OnClickBack = callfunc;

    public void OnClickPause() => OnPauseHandle?.Invoke();

    public void OnClickReturn() => OnReturnHandle?.Invoke();

    public void DestroySelf() => Node.Destroy();

    protected override void OnStep()
    {
        // ConsumeBack stands last, so this screen leaves the press alone while a dialog is stacked
        // or no handler is set.
        if (OnClickBack is not null && QZDialog.isEmpty() && Input.ConsumeBack(Node))
        {
            OnClickBack();
        }
    }
}
