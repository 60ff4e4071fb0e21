namespace Varnell.Ui;

/// <summary>The base of every dialog.</summary>
public class QZDialog : Component
{
    // PENDING: the dialog stack and its animations
    public void Show(DialogAniType eAniType, Node? parent = null) => Node.SetParent(parent);

    public void Close(DialogAniType aniType = DialogAniType.Empty) => Node.Destroy();
}
