namespace Varnell.Events;

/// <summary>The numbered slots of <see cref="DActivity"/>, in which the models keep their states as JSON.</summary>
public static class ActivitySlots
{
    public const int MaterialFestival = 0;
    public const int TaskFestival = 1;
    public const int WinningStreak = 999;

    static DActivity Record => Game.mActivity;

    /// <summary>Null for an empty slot, and for a damaged one, whose text is set aside.</summary>
    public static T? Read<T>(int slot) where T : class => RecordStore.ParseOrSetAside(
        $"{DActivity.LOCAL_KEY}_{slot}", Record.GetActivity(slot), Json.Read<T>, () => Record.SetActivity(slot, ""));

    /// <summary>An empty slot is filled with a fresh state.</summary>
    public static T ReadOrStart<T>(int slot) where T : class, new()
    {
        if (Read<T>(slot) is not { } state)
        {
            Write(slot, state = new T());
        }

        return state;
    }

    public static void Write<T>(int slot, T state) => Record.SetActivity(slot, Json.Write(state));
}
