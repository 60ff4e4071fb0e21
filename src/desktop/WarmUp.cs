using Varnell.Core;

namespace Dovoru.Desktop;

/// <summary>Loads on other threads, while the window opens, what the first picture would otherwise wait for in turn.</summary>
static class WarmUp
{
    /// <summary>A failure goes unreported here: the game meets it again when it does the same work in earnest.</summary>
    public static void Start()
    {
        Action[] chores = [LoadGameTypes, SaveDatabase.LoadLibrary, Fonts.LoadSystemList];
        foreach (var chore in chores)
        {
            _ = Task.Factory.StartNew(chore, TaskCreationOptions.LongRunning);
        }
    }

    static void LoadGameTypes() => _ = new Templates([typeof(GM).Assembly]);
}
