/*
 * Takes one prop from the tap to the end of its cool-down. With none left, OnClickItem leads to
 * the purchase; otherwise it asks PlayManager to use the prop and spends one only if the answer is
 * true. Spend pays, announces the use and starts CoolDown, which holds the button back until
 * propCD is 0. The count on the button changes only through Refresh, which BattleProp calls on
 * REFRESH_ITEM.
 */
namespace Varnell.Battles;

/// <summary>A prop button of the HUD: it offers its prop to the running mode, pays for it and cools down.</summary>
public sealed class PropItem : BaseUI
{
    const string Beckon = "A_anim_btnTIP";
    const int DefaultCoolDown = 6;

    public Button button = null!;
    public Label textNumber = null!;
    public Label textCD = null!;
    public Image icon = null!;
    public Node objAdd = null!;
    public string itemId = "";

    Animator? anim;
    /// <summary>
    /// Seconds left. StopCD and the routine share it, which is how setting it to 0 ends a
    /// cool-down.
    /// </summary>
    int propCD;

    public static PropItem Create(string itemId) => Kit.View<PropItem>(prop =>
    {
        prop.itemId = itemId;
        prop.button = BattleParts.PropButton(prop.icon = BattleParts.PropIcon(itemId));
        return prop.button.Named(itemId)
            .With(new Animator(new Motion(Beckon).Scale("", (0, 1), (0.15f, 1.2f), (0.3f, 1), (0.45f, 1.2f), (0.6f, 1))))
            .Holding(
                Kit.Badge(prop.textNumber = Kit.Number()),
                prop.objAdd = BattleParts.AddBadge(),
                prop.textCD = BattleParts.CoolDownText());
    });

    public void Refresh()
    {
        var count = Wallet.Get(itemId);
        textNumber.Text = count > 0 ? $"{count}" : "";
        // At zero the number is blank and the add badge takes its place.
        objAdd.SetActive(count <= 0);
    }

    /// <summary>
    /// The parameter is ignored, so one event makes each listening button beckon. Before OnWake
    /// there is no animator and the call does nothing.
    /// </summary>
    public void PlayPropTips(object? param) => anim?.Play(Beckon);

    public void OnClickItem()
    {
        if (Wallet.Get(itemId) <= 0)
        {
            OfferToBuy();
        }
        else if (PlayManager.instance.UseProp(itemId))
        {
            Spend();
        }
    }

    public void Reset() => StopCD();

    /// <summary>A running cool-down notices this at its next second, and only then frees the button.</summary>
    public void StopCD()
    {
        propCD = 0;
        RefreshCD();
    }

    public void RefreshCD() => textCD.Text = propCD > 0 ? Language.Format(BattleTexts.Seconds, propCD) : "";

    protected override void OnWake()
    {
        EngineHelper.AddClick(button, OnClickItem);
        AddUIEvent(UIEventID.PROP_TIPS, PlayPropTips);
        anim = Node.Get<Animator>();
    }

    void OfferToBuy()
    {
        AudioManager.PlayButtonSound();
        // The dialog opens only if the wallet can pay the price; otherwise a toast says so.
        if (!Wallet.CanPay(Configs.Item[itemId].Price))
        {
            ToastManager.Show(BattleTexts.NotEnoughGold);
        }
        else
        {
            JumpManager.instance.ShowDialog<BuyItem>(nameof(BuyItem), DialogAniType.Normal).Refresh(itemId);
        }
    }

    void Spend()
    {
        AudioManager.instance.PlayEffect(BattleSounds.Tip);
        Wallet.Sub(itemId, 1, true, BattleConst.Placement);
        // The item's first row in "Buff" gives both the cool-down and the duration. Without a row
        // they are 6 seconds and 0.
        var buff = Configs.Buff.Values.FirstOrDefault(row => row.ItemID == itemId);
        // Has to be set before CoolDown starts, since its loop ends at once on 0.
        propCD = buff?.CD ?? DefaultCoolDown;
        PropUse.Announce(new TriggerPropData(BattleConst.PLAYER_ID, itemId, buff?.Duration ?? 0));
        StartRoutine(CoolDown());
    }

    IEnumerator<Wait> CoolDown()
    {
        RefreshCD();
        BattleParts.ShowReady(button, icon, isReady: false);
        while (propCD > 0)
        {
            // Lowered before the wait and shown after it: from 6 the text reads 6, 5, 4, 3, 2, 1
            // for a second each, then goes blank as the button is freed.
            propCD--;
            yield return Wait.Seconds(1);
            RefreshCD();
        }

        BattleParts.ShowReady(button, icon, isReady: true);
    }
}
