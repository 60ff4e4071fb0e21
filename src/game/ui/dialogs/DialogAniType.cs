namespace Varnell.Ui;

/// <summary>How a dialog opens or closes. The fades have no closing animation.</summary>
public enum DialogAniType
{
    Normal = 0,
    Move = 1,
    Fade = 2,
    Fade2 = 3,
    Empty = 4,
}
