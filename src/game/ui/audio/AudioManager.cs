namespace Varnell.Ui;

/// <summary>Music and sound effects.</summary>
public sealed class AudioManager : SingleManager<AudioManager>
{
    // PENDING: playing
}
