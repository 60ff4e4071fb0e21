namespace Varnell.Core;

/// <summary>Makes an icon of a template open its item's tip.</summary>
public sealed class ItemTipCpt : BaseUI
{
    public Node m_objIcon = null!;
    public string m_sItemID = "";

    protected override void OnWake()
    {
        base.OnWake();
        if (m_sItemID.Length > 0)
        {
            ItemTips.BindClick(m_objIcon, m_sItemID);
        }
    }
}
