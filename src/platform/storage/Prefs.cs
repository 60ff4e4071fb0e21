namespace Dovoru.Platform;

/// <summary>
/// The player's saved values. Whatever changes within one frame is saved together. A key holds one kind of value,
/// and reading it as another kind gives the fallback.
/// </summary>
public static class Prefs
{
    /// <summary>A snapshot, so that keys may be deleted while walking it.</summary>
    public static IReadOnlyList<string> Keys => Store.Keys;

    /// <summary>What had to be done at this start because the save was damaged. The game tells the player.</summary>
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
}
