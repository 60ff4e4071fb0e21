namespace Varnell.Ui;

public enum PicStatu
{
    NOTFOUND = 0,
    LOADING = 1,
    EXIST = 2,
}
