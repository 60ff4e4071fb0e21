namespace Dovoru.Platform;

/// <summary>
/// What starts had to mend in the save, kept in the save itself until the player has been told. Times are those in UTC at
/// which the copies that gave something back were taken.
/// </summary>
public sealed record SaveRecovery
{
    readonly List<RecordRepair> records = [];

    /// <summary>What had become of the save's file, if anything.</summary>
    public SaveFileDamage File { get; init; }

    /// <summary>The name in the data folder under which the damaged file, or what stood in its place, is kept; null if none was kept.</summary>
    public string? KeptAs { get; init; }

    /// <summary>Whether any row of the damaged file could still be read.</summary>
    public bool KeptWhatRead { get; init; }

    /// <summary>When the copy was taken from which the file's missing part came back; null if no copy gave anything.</summary>
    public DateTime? FileRestoredFrom { get; init; }

    /// <summary>
    /// The stored texts that could not be read, in the order in which they were found. A text that lacks them, or has null,
    /// reads as none: the generated contract sets every member that it can only initialise, and to null where the text is silent.
    /// </summary>
    public List<RecordRepair> Records { get => records; init => records = value ?? []; }

    public bool IsNone => File == SaveFileDamage.None && Records.Count == 0;

    /// <summary>What both tell, the newer's file before the older's.</summary>
    public SaveRecovery Then(SaveRecovery newer) => newer.File == SaveFileDamage.None
        ? this with { Records = [.. Records, .. newer.Records] }
        : newer with { Records = [.. Records, .. newer.Records] };
}

public enum SaveFileDamage
{
    None,

    /// <summary>The file could not be read whole.</summary>
    Damaged,

    /// <summary>The file was gone, though copies of it were there.</summary>
    Missing,

    /// <summary>A folder, or something else that is no file, stood where the file belongs.</summary>
    NotAFile,
}

/// <summary>
/// A stored text that could not be read: when the copy was taken from which it came back (null if none had it), and the key under
/// which the text that could not be read is kept (null if it was empty).
/// </summary>
public sealed record RecordRepair(string Key, DateTime? RestoredFrom, string? KeptUnder);
