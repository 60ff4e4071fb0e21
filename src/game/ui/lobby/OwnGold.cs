/*
 * Shows the player's gold in a tappable counter and can bounce its icon. Create sets the two
 * switches, which OnWake and OnClickGold read later.
 */
namespace Varnell.Ui;

/// <summary>The gold counter of a dialog. A tap on it opens the shop.</summary>
public sealed class OwnGold : BaseUI
{
    /// <summary>
    /// Names the motion in Create and the trigger in PlayGoldAni; the two must match for the icon
    /// to bounce.
    /// </summary>
    const string Bounce = "GET";

    public bool disableClick;
    public Node tOwnGold = null!;
    public Animator m_aniGoldIcon = null!;
    public bool bAutoRefresh = true;

    /// <summary>The player's gold as every counter shows it.</summary>
    public static string Text => Language.Number(Wallet.Gold);

    public static OwnGold Create(bool opensShop = true, bool followsWallet = true) => Kit.View<OwnGold>(view =>
    {
        (view.disableClick, view.bAutoRefresh) = (!opensShop, followsWallet);
        // The icon swells from 1 to 1.3 at 0.08 and is back at 1 by 0.22.
        view.m_aniGoldIcon = new Animator(new Motion(Bounce).Scale("", (0, 1), (0.08f, 1.3f), (0.22f, 1)));
        var counter = Kit.Counter(
            Kit.Picture("gold").With(view.m_aniGoldIcon), view.tOwnGold = Kit.Number(), opensShop ? view.OnClickGold : null);
        return Kit.Tappable(counter, view.OnClickGold).Named("OwnGold");
    });

    public void RefreshGold() => EngineHelper.SetTextContent(tOwnGold, Text);

    public void OnRefreshGold(object? param) => RefreshGold();

    public void OnClickGold()
    {
        if (!disableClick)
        {
            JumpManager.instance.ShowShop(DialogAniType.Normal);
        }
    }

    /// <summary>
    /// An inactive counter skips the figure as well as the bounce.
    /// </summary>
    public void PlayGoldAni()
    {
        if (Node.IsActiveSelf)
        {
            m_aniGoldIcon.SetTrigger(Bounce);
            RefreshGold();
        }
    }

    /// <summary>
    /// With bAutoRefresh off the counter starts unfilled and changes only when RefreshGold or
    /// PlayGoldAni is called.
    /// </summary>
    protected override void OnWake()
    {
        if (bAutoRefresh)
        {
            AddUIEvent(UIEventID.REFRESH_ITEM, OnRefreshGold);
            RefreshGold();
        }
    }
}
