namespace Varnell.Ui;

public enum PicStatu
{
    NOTFOUND = 0,
    LOADING = 1,
    EXIST = 2,
}

/// <summary>A picture that <see cref="ImageManager"/> knows of. It has no sprite while it is loading.</summary>
public sealed record PicFile(Sprite? sprite, PicStatu statu);
