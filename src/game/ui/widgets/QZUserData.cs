namespace Varnell.Ui;

/// <summary>Keeps one text on a node for the view that owns it.</summary>
public class QZUserData : Component
{
    public string userData = "";
}
