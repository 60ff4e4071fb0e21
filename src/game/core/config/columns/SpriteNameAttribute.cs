namespace Varnell.Core;

/// <summary>The column holds the name of a sprite. The atlas is empty for a sprite that lies straight in its package.</summary>
public sealed class SpriteNameAttribute(string package, string atlas) : ReferenceAttribute
{
    public string Package => package;

    public string Atlas => atlas;
}
