namespace Varnell.Ui;

/// <summary>How far a picture from the web has come.</summary>
public enum PicStatu
{
    NOTFOUND = 0,
    LOADING = 1,
    EXIST = 2,
}
