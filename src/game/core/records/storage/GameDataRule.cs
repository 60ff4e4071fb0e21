namespace Varnell.Core;

/// <summary>The kinds of value that a sync operation carries.</summary>
public static class GameDataRule
{
    public const int INT = 0;
    public const int FLOAT = 1;
    public const int BOOL = 2;
    public const int STRING = 3;

    /// <summary>One element of a list.</summary>
    public const int LIST = 4;

    /// <summary>One entry of a list of <see cref="KeyValue"/>; its key travels as the sub-key.</summary>
    public const int LIST_KEY_VALUE = 5;

    public const int MAP = 6;
}
