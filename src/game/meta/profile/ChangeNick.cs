/*
 * Lets the player type a new name and pay for it. Each edit is cut to the permitted weight, and a
 * click checks in turn for a name, for enough gold and for an animation still playing before
 * Rename pays, stores the name and tells the listeners. The price follows from the number of
 * changes so far. OnStart sets the view out as free or paid once, while the gold and the price's
 * colour follow item events.
 */
namespace Varnell.Meta;

/// <summary>Changes the player's name: the first time for free, and then for ever more gold.</summary>
public sealed class ChangeNick : QZDialog
{
    /// <summary>The most that a name may weigh. A character outside ASCII weighs 2.</summary>
    public const int MAX_CHAR = 10;

    /// <summary>
    /// These three are ids to look up through Constant, not amounts.
    /// </summary>
    const string FirstPrice = "127";
    const string PriceStep = "128";
    const string HighestPrice = "129";

    public TextInput nickInput = null!;
    public Label txtCost = null!;
    public Label txtGold = null!;

    /// <summary>What the button says when the change costs gold, and when it is free.</summary>
    public Node gold = null!, ads = null!;
    public Node topGold = null!;
    public Node costTips = null!;
    public Node m_objFreeTip = null!;
    public Button btnChange = null!;
    public Color normalColor = Color.Rgb(0x861e0e);
    public Color sickColor = Color.Rgb(0xce2500);
    public Action? fnSucess;

    static bool IsAffordable => ItemManager.instance.GetItemNum(Constant.ITEM_ID_GOLD) >= GetChangeCost();

    /// <summary>
    /// Free at 0 changes, then the first price plus a step for each later change, up to the
    /// highest. If the constants were 100, 50 and 180, counts of 1, 2 and 3 would give 100, 150 and
    /// 180, the last capped from 200.
    /// </summary>
    public static int GetChangeCost() => Player.mChangeNickTimes <= 0 ? 0 : Math.Min(
        Constant.GetConstantByID(HighestPrice),
        Constant.GetConstantByID(FirstPrice) + (Player.mChangeNickTimes - 1) * Constant.GetConstantByID(PriceStep));

    /// <summary>The longest start of a text that is light enough for a name, in whole characters.</summary>
    public static string Cut(string text)
    {
        int weight = 0;
        // A character that takes two UTF-16 units weighs 4. After eight ASCII letters a Chinese
        // character still fits, at 10; after nine it makes 11 and ends the name. The sum runs on
        // inside the query, so the query may be walked only once.
        var fitting = text.EnumerateRunes().TakeWhile(rune => (weight += rune.IsAscii ? 1 : 2 * rune.Utf16SequenceLength) <= MAX_CHAR);
        return string.Concat(fitting);
    }

    public Color GetCostColor() => IsAffordable ? normalColor : sickColor;

    public string GetInputNickName() => Cut(nickInput.Text);

    public void OnValueChange(string text) => nickInput.Text = GetInputNickName();

    public void OnClickChange()
    {
        string name = GetInputNickName();
        if (name.Length == 0)
        {
            ToastManager.Show("TXT_NO_50091");
        }
        else if (!IsAffordable)
        {
            JumpManager.instance.ShowShop(DialogAniType.Normal);
        }
        else if (!IsAniPlaying)
        {
            Rename(name);
        }
    }

    public void OnClickClose() => OnClickCloseWnd();

    protected override void OnStart()
    {
        bool isFree = GetChangeCost() == 0;
        ads.SetActive(isFree);
        Array.ForEach([gold, topGold, costTips], part => part.SetActive(!isFree));
        // A name of a single space shows the tip whatever the number of changes.
        m_objFreeTip.SetActive(Player.GetNickName() == " "
            || (Player.mChangeNickTimes == 0 && Player.GetNickName() == Constant.DEFAULT_NAME
                && UnlockManager.instance.IsUnlock(UnlockID.Battle)));
        RefreshGold(null);
        AddUIEvent(UIEventID.REFRESH_ITEM, RefreshGold);
        nickInput.Focus();
    }

    void RefreshGold(object? param)
    {
        txtCost.Text = $"{GetChangeCost()}";
        txtCost.Color = GetCostColor();
        txtGold.Text = OwnGold.Text;
    }

    /// <summary>
    /// Relies on OnClickChange having checked the name and the gold; a free change makes no payment
    /// at all.
    /// </summary>
    void Rename(string name)
    {
        if (GetChangeCost() is > 0 and var cost)
        {
            Wallet.Pay(cost, "change_nick");
        }

        Player.ChangeNickName(name);
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_USERINFO, Player);
        ToastManager.Show("TXT_NO_50093");
        fnSucess?.Invoke();
        OnClickClose();
    }

    [Template("ChangeNick")]
    static Node Build() => Kit.Dialog<ChangeNick>("TXT_NO_611202", (dialog, frame) =>
    {
        frame.Hero = PlayerHead.Create(220);
        frame.Footer = dialog.topGold = Kit.Counter(Kit.Picture("gold"), dialog.txtGold = Kit.Number());
        dialog.nickInput = Kit.Input("TXT_NO_611203");
        dialog.nickInput.Changed.Bind(dialog.OnValueChange);
        dialog.ads = Kit.ButtonText(Texts.Save).OnColor(Tone.Gold).Sized(270, 70);
        dialog.gold = Kit.Row(8, Kit.Picture("gold", 58), dialog.txtCost = Kit.Heading().Font(42).Hugging(200));
        return Kit.Column(
            dialog.m_objFreeTip = Kit.Paragraph("TXT_NO_611204"),
            dialog.costTips = Kit.Paragraph("TXT_NO_611205"),
            dialog.nickInput,
            dialog.btnChange = Kit.Button(Tone.Gold, Kit.Stack(0, 0, dialog.ads, dialog.gold), dialog.OnClickChange, 320));
    }, look: Look.Calm);
}
