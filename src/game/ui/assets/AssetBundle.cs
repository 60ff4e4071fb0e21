namespace Varnell.Ui;

/// <summary>One package: the files in its content folder and the templates that are declared for it.</summary>
public sealed record AssetBundle(string Name)
{
    /// <summary>Null when there is no such package.</summary>
    public static AssetBundle? Open(string name) =>
        Assets.HasPackage(name) || Templates.All.Any(template => template.Package == name) ? new AssetBundle(name) : null;

    /// <summary>The template, sprite, sound or text of that name; null when there is none of that type.</summary>
    public T? Load<T>(string assetName) where T : class
    {
        string path = $"{Name}/{assetName}";
        object? asset = typeof(T) switch
        {
            var type when type == typeof(Template) => Templates.Find(assetName, Name),
            var type when type == typeof(Node) => Templates.Find(assetName, Name)?.Root,
            var type when type == typeof(Sprite) => Assets.TrySprite(path),
            var type when type == typeof(SoundClip) => SoundClip.TryLoad(path),
            var type when type == typeof(string) => Assets.TryText(path),
            _ => null,
        };
        return asset as T;
    }

    public bool Contains(string assetName) => Templates.Find(assetName, Name) is not null || Assets.Exists($"{Name}/{assetName}");
}
