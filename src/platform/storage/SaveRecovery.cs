namespace Dovoru.Platform;

/// <summary>How a damaged save was dealt with at start. The damaged file itself is always kept, under another name.</summary>
public enum SaveRecovery
{
    None,
    RestoredBackup,
    StartedAfresh,
}
