namespace Varnell.Ui;

/// <summary>One tab of a tab bar: its button, its two looks and the view that it shows.</summary>
[CopiedWithOwner]
public sealed class TabButton
{
    public Button btnClick = null!;
    public Node? objNormal;
    public Node? objSelect;
    public Node? objView;
    public Node tRoot = null!;

    public void Refresh(bool bSelect)
    {
        objNormal?.SetActive(!bSelect);
        objSelect?.SetActive(bSelect);
        objView?.SetActive(bSelect);
    }
}
