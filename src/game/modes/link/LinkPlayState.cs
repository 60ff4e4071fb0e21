namespace Varnell.Modes;

public enum LinkPlayState
{
    NONE,
    INIT,
    PREPARE,
    PLAY,
    PAUSE,
    OVER,
}
