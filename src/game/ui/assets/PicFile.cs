namespace Varnell.Ui;

/// <summary>A picture that <see cref="ImageManager"/> knows of. It has no sprite while it is loading.</summary>
public sealed record PicFile(Sprite? sprite, PicStatu statu);
