/*
 * Gives the reward dialogs their slots, their buttons and the handling of a choice. BuildBody
 * makes the nodes, and InitView lists the slots from the rows it made. A tap that passes CanChoose
 * goes to Choose, which locks the buttons and hands over to the subclass through Collect or
 * DoubleForFree; a video gets there by way of OnVideoWatched and DoubleForVideo. Subclasses call
 * LayOut and then RefreshButtons whenever they draw their rewards.
 */
namespace Varnell.Shops;

/// <summary>What the two reward dialogs share: two rows of slots, the buttons that collect or double, and the opener's callbacks.</summary>
public abstract class RewardDialog : QZDialog
{
    public const int MostEntries = 2 * RowLength;

    protected const string NoPlacement = "null";
    const int RowLength = 4;

    public Action? fnStartCallBack;
    public Action? fnDestroyCallBack;

    protected List<Node> m_listAllRow = [];
    protected List<Node> m_listAllNodes = [];
    protected int m_intRowCount;
    protected Node m_objStarEffect = null!;
    protected AdsManager.AdType m_eAdType;
    protected bool m_bVideoWatched;

    /// <summary>The player has chosen, and further taps count for nothing.</summary>
    protected bool m_bClickStatu;

    Node m_objTitle = null!;
    Node m_objSubscibeTitle = null!;
    Node m_objJushShow = null!;
    Node m_objNormal = null!;
    Node m_objVideo = null!;
    Node m_objRemoveAds = null!;
    Node choices = null!;

    /// <summary>
    /// Keeps a second tap from collecting or doubling again while the first choice is carried out.
    /// </summary>
    bool CanChoose => !IsAniPlaying && !m_bClickStatu;

    public void OnClickCollect()
    {
        if (CanChoose)
        {
            Choose(Collect);
        }
    }

    public void OnClickVideo()
    {
        if (CanChoose)
        {
            m_objStarEffect.SetActive(false);
            // Nothing is locked yet, since the choice counts only when OnVideoWatched is called.
            // Until then the player can still claim without doubling.
            AdsManager.GetInstance().PlayForTask(m_eAdType, OnVideoWatched);
        }
    }

    public void OnClickDouble()
    {
        if (CanChoose && Game.IsRemoveAllAds())
        {
            Choose(DoubleForFree);
        }
    }

    protected static void Grant(List<ItemProp> items, string placement, bool isRefresh = false) =>
        items.ForEach(item => Wallet.Add(item.id, item.num, isRefresh, placement));

    protected abstract void Collect();

    protected abstract void DoubleForVideo();

    protected abstract void DoubleForFree();

    protected void ShowSubscriptionTitle()
    {
        m_objTitle.SetActive(false);
        m_objSubscibeTitle.SetActive(true);
    }

    /// <summary>Hides all slots, and gives the views for so many entries, with three in the first row for five or six.</summary>
    protected List<T> LayOut<T>(List<List<T>> views, int entries)
    {
        // Up to 4 entries fill one row, 5 and 6 split as 3+2 and 3+3, and 7 and 8 as 4+3 and 4+4.
        // Anything above 8 is cut, so the result can be shorter than the caller's list.
        int count = Math.Min(entries, MostEntries);
        int inFirstRow = count is 5 or 6 ? 3 : Math.Min(count, RowLength);
        m_intRowCount = count > inFirstRow ? 2 : 1;
        // Clears what an earlier layout showed. The caller has to switch on the slots that it
        // fills.
        m_listAllNodes.ForEach(slot => slot.SetActive(false));
        foreach (var (index, row) in m_listAllRow.Index())
        {
            row.SetActive(index < m_intRowCount);
        }

        return [.. views[0].Take(inFirstRow), .. views[1].Take(count - inFirstRow)];
    }

    /// <summary>The view in every slot, row by row.</summary>
    protected List<List<T>> FindViews<T>() where T : Component =>
        m_listAllRow.ConvertAll(row => row.Children.Select(slot => slot.GetBelow<T>(includeInactive: true)!).ToList());

    protected void RefreshButtons()
    {
        // The first case that fits wins. Without an ad type there is just the claim button; with
        // ads removed, doubling is free. Once a video was watched nothing is offered, and the
        // subclass decides how the dialog ends.
        var offered = m_eAdType == AdsManager.AdType.None ? m_objNormal
            : Game.IsRemoveAllAds() ? m_objRemoveAds
            : Game.mAdsControl.CheckDoubleCount() ? m_objNormal
            : m_bVideoWatched ? null : m_objVideo;
        ShowOnly(offered);
    }

    /// <summary>After a choice, offers a last button that leads to <see cref="Collect"/>.</summary>
    protected void OfferClose()
    {
        // Choose has locked the buttons and shrunk them to nothing, so both must be undone or the
        // last button could not be tapped.
        m_bClickStatu = false;
        choices.SetScale(1);
        ShowOnly(m_objJushShow);
    }

    /// <summary>
    /// Makes the back button collect, under the same CanChoose check as a tap.
    /// </summary>
    protected virtual void InitView()
    {
        (isDisableSpace, OnClickAndroidBack) = (true, OnClickCollect);
        m_listAllNodes = [.. m_listAllRow.SelectMany(row => row.Children)];
    }

    protected override void OnAwake() => InitView();

    protected override void OnStart()
    {
        fnStartCallBack?.Invoke();
        AudioManager.instance.PlayEffect("eff_common_openbox");
    }

    protected override void OnRemove() => fnDestroyCallBack?.Invoke();

    protected Node BuildBody(Func<Node> entry)
    {
        m_listAllRow = [BuildRow(), BuildRow()];
        return Kit.Column(40,
            Kit.Stack(744, 140,
                m_objTitle = Kit.Ribbon(Tone.Alert, Kit.Title(Texts.Rewards)).Sized(700, 140),
                m_objSubscibeTitle = Kit.Ribbon(Tone.Rare, Kit.Title("TXT_NO_800007")).Sized(700, 140).Inactive()),
            Kit.Column(10, [Kit.Rays(760), .. m_listAllRow, m_objStarEffect = Kit.Sparkles(620, 360).Floating()]).AtLeast(0, 300),
            choices = Kit.Stack(Kit.InnerWidth, 210,
                m_objJushShow = Kit.Button(Tone.Go, Texts.Ok, OnClickCollect, 360),
                m_objNormal = Kit.Button(Tone.Go, Texts.Claim, OnClickCollect, 360),
                m_objVideo = Kit.Column(
                    Kit.VideoButton(Texts.Double, OnClickVideo, 440),
                    Kit.Button(Tone.Quiet, Texts.Claim, OnClickCollect, height: Kit.SmallButtonHeight)),
                m_objRemoveAds = Kit.Button(Tone.Go, Symbol.Crown, Texts.Double, OnClickDouble, 440)));

        Node BuildRow() => Kit.Row(6, Enumerable.Range(0, RowLength).Select(_ => Kit.Stack(170, 200, entry()).Named("Slot").Inactive()));
    }

    void ShowOnly(Node? offered)
    {
        // Compares the direct children of choices, so each offer has to be one of them. Null
        // matches none and hides them all.
        foreach (var group in choices.Children)
        {
            group.SetActive(group == offered);
        }
    }

    void Choose(Action choice)
    {
        // Has to come before the choice runs, because DoubleForVideo may call OfferClose, which
        // unlocks the buttons again. Locking afterwards would undo that.
        m_bClickStatu = true;
        choices.SetScale(0);
        choice();
    }

    void OnVideoWatched()
    {
        // Set before Choose, since the doubling redraws through RefreshButtons, which reads it.
        // GetItems also picks its close callback by it.
        m_bVideoWatched = true;
        Choose(DoubleForVideo);
        Game.mAdsControl.OnceDoubleCount();
    }
}
