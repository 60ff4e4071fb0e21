namespace Varnell.Core;

/// <summary>The bubble that describes an item.</summary>
public class ItemTips : QZDialog
{
    public static void BindClick(Node objGoldIcon, string id)
    {
        // PENDING: make a tap on the icon show the tip
    }
}
