/*
 * Serves players' pictures by url from an in-memory table backed by PNG files, and downloads those
 * it lacks. Init prepares the folder and loads the stored files; GetHead and SetHead then look a
 * url up by its file path and start a download routine when there is no entry. A successful
 * download goes through SavePngFile, which writes the file and fills the table, before the
 * callback gets the sprite.
 */
namespace Varnell.Ui;

/// <summary>Keeps players' pictures from the web as files in the data folder. A picture always has its own size.</summary>
public class ImageManager : SingleManager<ImageManager>
{
    const string folder_head = "HeadIcon";
    const string suffix_png = ".png";
    const int StoredSide = 100;

    /// <summary>The backslash is among them because it too separates folders on some systems.</summary>
    const string DroppedFromNames = @"./%=?:_,-&\";

    /// <summary>
    /// Keyed by full file path, not by url, so lookups go through GetPNGFilePath. A LOADING entry
    /// holds a null sprite.
    /// </summary>
    readonly Dictionary<string, PicFile> local_sprite = [];
    string path_head = "";

    public override void Init()
    {
        // Must come first: it sets path_head, which the scan and later lookups build on.
        IsExsitPath();
        GetHeadFiles();
    }

    public void IsExsitPath()
    {
        path_head = $"{PathManager.Instance.WritePath}/{folder_head}/";
        PathManager.TruncateDirectory(path_head);
    }

    public void GetHeadFiles()
    {
        foreach (string file in DataFiles.List(path_head, "*" + suffix_png, recursive: true))
        {
            if (LoadPngFile(file, StoredSide, StoredSide) is { } sprite)
            {
                SetLocalSprite(file, sprite, PicStatu.EXIST);
            }
        }
    }

    public void GetHead(string url, Action<Sprite?>? finishCB, int size_x, int size_y)
    {
        if (local_sprite.TryGetValue(GetPNGFilePath(url), out var known))
        {
            // Runs within this call, and passes null while the entry is still LOADING.
            finishCB?.Invoke(known.sprite);
        }
        else
        {
            StartRoutine(GetImageFromUrl(url, finishCB, size_x, size_y));
        }
    }

    /// <summary>While a picture is loading, only the image that asked first will get it.</summary>
    public void SetHead(string url, int size_x, int size_y, Image image)
    {
        if (!local_sprite.TryGetValue(GetPNGFilePath(url), out var known))
        {
            // Marked before the download starts, so that a second call for the url finds an entry
            // and starts no other download.
            SetLocalSprite(GetPNGFilePath(url), null, PicStatu.LOADING);
            StartRoutine(SetImageFromUrl(url, size_x, size_y, image));
        }
        else if (known.statu != PicStatu.LOADING)
        {
            image.Sprite = known.sprite;
        }
    }

    public Sprite? LoadPngFile(string path, int size_x, int size_y) => CreateSprite(DataFiles.ReadBytes(path), size_x, size_y);

    /// <summary>Null when the bytes are no picture.</summary>
    public Sprite? CreateSprite(byte[] bytes, int size_x, int size_y) => Sprite.FromPng(bytes);

    public void SavePngFile(string url, Sprite sprite)
    {
        DataFiles.WriteBytes(GetPNGFilePath(url), sprite.ToPng());
        SetLocalSprite(GetPNGFilePath(url), sprite, PicStatu.EXIST);
    }

    public void SetLocalSprite(string file, Sprite? sprite, PicStatu statu) => local_sprite[file] = new PicFile(sprite, statu);

    /// <summary>
    /// Drops characters without a substitute: "pics/b_1.png?v=2" becomes "picsb1pngv2". The stored
    /// files are found again by this name, so changing the dropped set can orphan them.
    /// </summary>
    public string GetPNGFileName(string url) => string.Concat(url.Where(letter => !DroppedFromNames.Contains(letter)));

    public string GetPNGFilePath(string url) => path_head + GetPNGFileName(url) + suffix_png;

    IEnumerator<Wait> SetImageFromUrl(string url, int size_x, int size_y, Image image) =>
        GetImageFromUrl(url, sprite => image.Sprite = sprite, size_x, size_y);

    IEnumerator<Wait> GetImageFromUrl(string url, Action<Sprite?>? finishCB, int size_x, int size_y)
    {
        var download = Web.Get(url);
        yield return Wait.Until(() => download.IsDone);
        // After a failed reply, or bytes that are no picture, nothing is stored and the callback
        // does not run.
        if (download.Reply.Succeeded && CreateSprite(download.Reply.Bytes, size_x, size_y) is { } sprite)
        {
            SavePngFile(url, sprite);
            finishCB?.Invoke(sprite);
        }
    }
}
