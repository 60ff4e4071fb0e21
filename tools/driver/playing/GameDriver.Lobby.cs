namespace Dovoru.Tools;

public sealed partial class GameDriver
{
    /// <summary>Enters a level and leaves it for the lobby, and closes the pop-ups that this brings.</summary>
    public void ComeHome()
    {
        StartLevel();
        Press(Key.Back);
        WaitFor<Pause>();
        Click("Pause/Home");
        WaitFor("StartGame");
        DismissDialogs();
    }

    /// <summary>Closes the pop-ups that come before the one that is wanted, each after <paramref name="patience"/> seconds.</summary>
    public T WaitAmongPopUps<T>(float patience = 3) where T : QZDialog
    {
        for (int closed = 0; closed < PushManager.MAX_PUSH_COUNT && !TryWaitUntil(() => TopDialog is T, patience); closed++)
        {
            CloseTopDialog();
        }

        return WaitFor<T>();
    }
}
