namespace Varnell.Ui;

/// <summary>An icon with a count: the reward cell of offers and events.</summary>
public class UIIconBase : Component
{
    public Image m_imgIcon = null!;
    public Label m_txtContent = null!;

    public void Show(bool bShow) => Node.SetActive(bShow);

    public void ShowNum(bool bShow) => m_txtContent.Node.SetActive(bShow);

    public void RefreshIcon(Sprite? sprite) => m_imgIcon.Sprite = sprite;

    public void RefreshIcon(string sABName, string sName) =>
        RefreshIcon(AssetManager.instance.LoadSprite(sABName, ItemManager.IconAtlas, sName));

    public void RefreshNum(string sContent) => m_txtContent.Text = sContent;

    public void RefreshNum(int intContent) => RefreshNum($"x{intContent}");

    /// <summary>A tap on the icon shows the tip of that item.</summary>
    public void RegClickTip(string sID) => ItemTips.BindClick(m_imgIcon, sID);

    public void RemoveClick() => m_imgIcon.Node.Get<Button>()?.Detach();

    public Node GetIconTransform() => m_imgIcon.Node;
}
