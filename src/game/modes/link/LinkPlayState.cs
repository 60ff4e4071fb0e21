namespace Varnell.Modes;

/// <summary>The stages of a link-up game.</summary>
public enum LinkPlayState
{
    NONE,
    INIT,
    PREPARE,
    PLAY,
    PAUSE,
    OVER,
}
