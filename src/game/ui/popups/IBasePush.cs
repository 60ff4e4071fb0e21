namespace Varnell.Ui;

/// <summary>Provides one of the lobby's pop-ups.</summary>
public interface IBasePush
{
    /// <summary>Whether the pop-up is due. It is asked at the start of every run, also when another one is then shown.</summary>
    bool IsValidPush();

    /// <summary>Shows the pop-up. The run waits until the provider calls <see cref="PushManager.EndSinglePush"/>.</summary>
    void DoAction();
}
