/*
 * Keeps three counters in fields and mirrors each under its own DBStore key. Initialize has to run
 * before the getters are used, because they return the fields alone and would give 0. The setters
 * go through Store, which updates both.
 */
using System.Runtime.CompilerServices;

namespace Varnell.Core;

/// <summary>The counters that fill the lobby's two chests and the finish dialog's bar.</summary>
public sealed class DNewData : DBStore
{
    int totalStar;
    int totalPassLevel;
    int totalPassLevelInFinish;

    public DNewData() => DBName = nameof(DNewData);

    public int TotalStar
    {
        get => totalStar;
        set => Store(out totalStar, value);
    }

    public int TotalPassLevel
    {
        get => totalPassLevel;
        set => Store(out totalPassLevel, value);
    }

    public int TotalPassLevelInFinish
    {
        get => totalPassLevelInFinish;
        set => Store(out totalPassLevelInFinish, value);
    }

    public void Initialize()
    {
        totalStar = GetInt(KeyOf(nameof(TotalStar)));
        totalPassLevel = GetInt(KeyOf(nameof(TotalPassLevel)));
        totalPassLevelInFinish = GetInt(KeyOf(nameof(TotalPassLevelInFinish)));
    }

    public void ResetTotalPassLevelInFinish() => TotalPassLevelInFinish = 0;

    /// <summary>
    /// The calling property's name becomes the key, as in Quillmark.DNewData.TotalStar, and
    /// Initialize reads the same key through nameof.
    /// </summary>
    void Store(out int counter, int value, [CallerMemberName] string name = "")
    {
        counter = value;
        Set(KeyOf(name), value);
    }

    string KeyOf(string counter) => $"Quillmark.{DBName}.{counter}";
}
