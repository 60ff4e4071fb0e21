namespace Dovoru.Platform;

public enum SortLayer
{
    Default,
    Middle,
    Top,
}
