namespace Dovoru.Platform;

/// <summary>
/// The player's saved values. Whatever changes within one frame is saved together. A key holds one kind of value,
/// and reading it as another kind gives the fallback.
/// </summary>
public static class Prefs
{
    /// <summary>A snapshot, so that keys may be deleted while walking it.</summary>
    public static IReadOnlyList<string> Keys => Store.Keys;

    /// <summary>What starts have mended in the damaged save and the player has not yet been told. The game tells the player.</summary>
    public static SaveRecovery Recovery => Store.Recovery;

    /// <summary>True while changes cannot be written. They are kept and tried again.</summary>
    public static bool IsFailingToSave => Store.IsFailingToSave;

    /// <summary>True while changes cannot be written because the save may not be written. Retries do not mend that.</summary>
    public static bool IsSaveReadOnly => Store.IsSaveReadOnly;

    static PrefStore Store => GameHost.Current.Prefs;

    public static bool Has(string key) => Store.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is float value ? value : fallback;

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>The texts that the save's copies hold under a key, the newest first, with the time in UTC when each copy was taken.</summary>
    public static IEnumerable<(string Text, DateTime TakenAt)> EarlierTexts(string key) => Store.EarlierTexts(key);

    /// <summary>Notes for the player a stored text that could not be read, and what became of it.</summary>
    public static void NoteRepair(RecordRepair repair) => Store.NoteRepair(repair);

    /// <summary>The player has been told of <see cref="Recovery"/>, which is then forgotten. Until then each start tells again.</summary>
    public static void AcknowledgeRecovery() => Store.AcknowledgeRecovery();

    /// <summary>
    /// The game has read what it reads at start. If all of it read and nothing in the save needed mending, the save becomes the
    /// newest of the copies of good starts.
    /// </summary>
    public static void KeepStartCopy() => Store.KeepStartCopy();

    /// <summary>Keeps a copy of the save as it is at the end of this frame, without holding up the frame. The game asks after a won level.</summary>
    public static void KeepCopy() => Store.KeepCopy();
}
