namespace Varnell.Meta;

// Ownership follows from the wallet and the stars. Enough chips turn into their dress, and spare ones into gold that comes by mail.
public sealed partial class DressManager
{
    static void AddFaceBookDress()
    {
        if (!LoginManager.instance.GetBindThirdChannelStatu())
        {
            return;
        }

        // Asked anew for each, since announcing the first grant comes back here and makes the second.
        foreach (string id in new[] { Constant.ITEM_FACEBOOK_ICON, Constant.ITEM_FACEBOOK_FRAME }.Where(id => Wallet.Get(id) <= 0))
        {
            Wallet.Add(id, 1, true, "free");
        }
    }

    /// <summary>Tells whether the chips made the dress.</summary>
    static bool CheckDressUnlock(DressInfo dress)
    {
        string chipId = $"{dress.chip.itemId}";
        int chips = Wallet.Get(chipId);
        int cost = dress.own ? 0 : dress.chip.maxValue;
        if (dress.chip is { itemId: < 1 } or { maxValue: < 0 } || chips <= 0 || chips < cost)
        {
            return false;
        }

        bool isMade = !dress.own;
        Wallet.Sub(chipId, chips, false, Placement);
        if (isMade)
        {
            Wallet.Add(dress.itemID, 1, false, Placement);
            dress.own = true;
        }

        if ((chips - cost) * Configs.Item[chipId].Value is > 0 and var refund)
        {
            MailManager.instance.ApplySendDecompMail([new ItemBase(int.Parse(Constant.ITEM_ID_GOLD), refund)]);
        }

        return isMade;
    }

    void LoadAllDress()
    {
        bool hasExchanged = false;
        foreach (var row in Configs.Dress.Values)
        {
            hasExchanged |= LoadSingleDress(row) && row.Unlock == DressUnlock.GET_BY_CHIP;
        }

        // Only now: the announcement comes back here, and must find the chips gone and the dress owned.
        if (hasExchanged)
        {
            UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM);
        }
    }

    /// <summary>Tells whether the chips made the dress.</summary>
    bool LoadSingleDress(TDress row)
    {
        var way = DressWay.Of(row.Unlock);
        var dress = mDressDic.GetValueOrDefault(int.Parse(row.ID)) ?? AddDress(row, way);
        dress.own = Wallet.Get(row.Itemid) > 0 || (row.Unlock == DressUnlock.GET_BY_STAR && way.Count(row.Chipid) >= row.UnlockV);
        dress.equip = dress.ID == EquippedOf(dress.type);
        bool isMade = CheckDressUnlock(dress);
        dress.chip.nowValue = way.Count(row.Chipid);
        dress.chip.showValue = way.Caption(dress.chip);
        return isMade;
    }

    DressInfo AddDress(TDress row, DressWay way)
    {
        var dress = new DressInfo
        {
            ID = int.Parse(row.ID),
            itemID = row.Itemid,
            type = Configs.Item[row.Itemid].ItemType,
            unlock = row.Unlock,
            sprite = ItemManager.instance.GetItemSprite(row.Itemid),
            sort = row.Sort,
            jumpID = way.JumpId,
            chip = new ChipInfo
            {
                itemId = short.Parse(row.Chipid),
                sprite = Art.Icon(way.Icon),
                maxValue = row.UnlockV,
                isHideBar = way.HidesBar,
            },
        };
        return mDressDic[dress.ID] = mDressChipRef[row.Chipid] = dress;
    }
}
