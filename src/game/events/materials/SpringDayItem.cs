/*
 * Gives a shop offer the spring look. Create builds the card with both price grounds stacked;
 * RefreshUI lets the base take the offer, then shows one of the grounds and fits the icon to its
 * item type. A sold-out offer loses its background and shadow.
 */
namespace Varnell.Events;

/// <summary>An offer of the spring shop. Its price lies on green while the player can pay it.</summary>
public sealed class SpringDayItem : ExchangeShopItem
{
    const float TicketDrop = 9;

    public Node objNormal = null!;
    public Node objNotEnough = null!;
    public Node m_objFrame = null!;
    public Node m_objShadow = null!;
    public Node m_objLimitless = null!;

    Vector2 m_vec3SavePos;

    public static SpringDayItem Create() => Kit.View<SpringDayItem>(item =>
    {
        var picture = Kit.Stack(64, 64,
            item.m_objShadow = Kit.Glow(110),
            item.objIcon = Kit.Picture(),
            item.m_objFrame = Kit.Picture("frame_leaf", 56));
        var priceGround = Kit.Stack(148, 54,
            item.objNormal = Kit.Tag(Tone.Go, Kit.Gap(), 148, 54),
            item.objNotEnough = Kit.Tag(Tone.Off, Kit.Gap(), 148, 54));
        return item.BuildCard(Tone.Rose, picture.Scaled(1.55f), priceGround)
            .Holding(item.m_objLimitless = Kit.Caption("TXT_NO_700043", 150).Font(21).At(0, 86));
    });

    public override void RefreshUI(ExchangeShopData data)
    {
        base.RefreshUI(data);
        InitIcon(data.config.ItemID);
        // Counts down what is left: a Limit of 5 with curCount 2 ends in 3.
        objLimit.Text = $"{Language.GetText(LimitText)}:{data.config.Limit - data.curCount}";
        objNormal.SetActive(IsMatEnough);
        objNotEnough.SetActive(!IsMatEnough);
        // A negative Limit marks an offer without a limit.
        m_objLimitless.SetActive(data.config.Limit < 0);
    }

    protected override void SetSellOut(bool isSoldOut)
    {
        base.SetSellOut(isSoldOut);
        objBg.Node.SetActive(!isSoldOut);
        m_objShadow.SetActive(!isSoldOut);
    }

    /// <summary>
    /// Saved on waking, because InitIcon moves the icon: from a saved y of 0 a ticket lies at -9,
    /// and the next item starts from 0 again instead of drifting further down.
    /// </summary>
    protected override void OnWake() => m_vec3SavePos = objIcon.Node.LocalPosition;

    void InitIcon(string id)
    {
        int type = ItemManager.instance.GetItemType(id);
        m_objFrame.SetActive(type == ItemType.I_DRESS_ICON);
        // The factors below are meant for the sprite's own size, so that is restored first.
        objIcon.SetNativeSize();
        objIcon.Node.LocalPosition = m_vec3SavePos - new Vector2(0, type == ItemType.I_BATTLE_TICKET ? TicketDrop : 0);
        objIcon.Scaled(type switch
        {
            ItemType.I_DRESS_ICON or ItemType.I_DRESS_FRAME => 0.35f,
            ItemType.I_BATTLE_TICKET => 0.7f,
            _ => 0.5f,
        });
    }
}
