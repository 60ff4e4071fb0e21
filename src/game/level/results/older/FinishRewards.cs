/*
 * Shows the gold of a won level beside the material of a running event, with a tip that explains
 * the material. Finish builds it through Create and calls Refresh once with the gold. Refresh sets
 * the gold and picks the event; the first time an event is shown its tip opens by itself, and
 * later a click on the icon opens it.
 */
namespace Varnell.Levels;

/// <summary>The gold and the event material of a won level, in the older finish dialog.</summary>
public sealed class FinishRewards : Component
{
    /// <summary>
    /// The height of the tip's scroll view. The text may grow to mTextMaxHigt, which is lower,
    /// before it scrolls.
    /// </summary>
    const float mTextObjMaxHigt = 144;
    const float mTextMaxHigt = 119;
    const float TipWidth = 420;
    const float TipDelay = 0.6f;

    public Node m_objGoldText = null!;
    public Node m_objActivityText = null!;
    public Node m_objActivityIcon = null!;
    public Sprite? m_spRose;
    public Node mItemTip = null!;
    public QZLanguageText mText = null!;
    public Node mTextObj = null!;
    public ScrollView mTextSrollRect = null!;
    public Node m_objRoseStoryIcon = null!;
    public Node m_objSpringDayIcon = null!;

    public static FinishRewards Create() => Kit.View<FinishRewards>(view =>
    {
        view.m_spRose = Art.Icon("rose");
        // All three fields hold the same node, so a change to one icon shows in the others, and a
        // click bound to an event's icon lands on the one picture.
        view.m_objRoseStoryIcon = view.m_objSpringDayIcon = view.m_objActivityIcon = Kit.Picture(size: 72);
        view.mTextObj = view.mText = Kit.Paragraph(width: TipWidth - 24).Font(24).Localised();
        view.mTextSrollRect = Kit.Scroll(TipWidth, mTextObjMaxHigt, view.mTextObj);
        view.mTextSrollRect.Edges = ScrollEdges.Clamped;
        return Kit.Row(
            40,
            Kit.Row(6, Kit.Picture("gold", 72), view.m_objGoldText = Kit.Number().Font(40).Hugging()),
            Kit.Row(6, view.m_objActivityIcon, view.m_objActivityText = Kit.Number().Font(40).Hugging()),
            view.mItemTip = Kit.Bubble(view.mTextSrollRect).Floating(Anchor.TopRight, -80, 16).Inactive());
    });

    public void Refresh(int intGoldCount)
    {
        // Hides the whole row, picture and number, by way of the parent that Create gives the
        // text.
        m_objGoldText.Parent!.SetActive(intGoldCount > 0);
        EngineHelper.SetTextContent(m_objGoldText, Language.Number(intGoldCount));
        ShowActivityReward();
    }

    void ShowActivityReward()
    {
        var activities = ActivityManager.instance;
        // The order decides: the first event that matches is shown, and the later ones are not
        // asked.
        if (activities.GetActivityShowStatu(ActivityName.RoseStory))
        {
            ShowMaterial(EventTiles.ClearedTriples(ESpecialTileID.Rose), m_spRose);
            ShowActivityTip(ActivityName.RoseStory, "10061", m_objRoseStoryIcon);
        }
        else if (activities.GetActivityShowStatu(ActivityName.SpringDay))
        {
            // Spring material counts tiles where the rose counts triples: after 2 cleared triples
            // the rose shows 2, and spring shows twice TrayRule.Triple.
            ShowMaterial(
                TrayRule.Triple * EventTiles.ClearedTriples(ESpecialTileID.Spring), TileThemes.FaceOf(TileHelper.GetOpenActivityTileID()));
            ShowActivityTip(ActivityName.SpringDay, "10062", m_objSpringDayIcon);
        }
        else if (activities.GetActivityRealStatu(ActivityName.SpringDayShop))
        {
            ShowData.Count(ActivityName.SpringDayShop);
        }
        else
        {
            m_objActivityText.Parent!.SetActive(false);
        }
    }

    void ShowMaterial(int count, Sprite? icon)
    {
        EngineHelper.SetTextContent(m_objActivityText, count);
        EngineHelper.SetImageSprite(m_objActivityIcon, icon);
    }

    void ShowActivityTip(string activity, string itemId, Node icon)
    {
        // The test must come before Count, which records this showing.
        if (ShowData.Load().IsFirstShow(activity))
        {
            ShowData.Count(activity);
            StartRoutine(ShowTip(Configs.Item[itemId]));
        }
        else
        {
            ItemTips.BindClick(icon, itemId);
        }
    }

    IEnumerator<Wait> ShowTip(TItem item)
    {
        // The bubble waits unseen for 0.6 seconds, appears at 0.8 of its size, swells to 1.05 and
        // settles at 1.
        mItemTip.Inactive().SetScale(0);
        yield return Wait.Seconds(TipDelay);

        mItemTip.Scaled(0.8f).SetActive(true);
        Tweens.Sequence(this).Append(mItemTip.TweenScale(1.05f, 0.2f)).Append(mItemTip.TweenScale(1, 0.1f).SetEase(Ease.InOutBack));
        mText.SetUserText($"{Utils.GetColorText(Language.GetText(item.ItemName), "df5d00")}\n{Language.GetText(item.ItemDes)}");
        // Yields once after the text is set, so that its height can be measured from the new
        // layout.
        yield return Wait.Seconds(0);

        // A text of 130 passes the limit of 119, so it scrolls and is pinned to the top; one of
        // exactly 119 stays centred and still.
        mTextSrollRect.IsVertical = mTextObj.Height > mTextMaxHigt;
        mTextObj.Pinned(mTextSrollRect.IsVertical ? Anchor.TopRight : Anchor.Center);
        if (mTextSrollRect.IsVertical)
        {
            // Only once the text has its place, or it would be seen springing there.
            yield return Wait.Seconds(0);
            yield return Wait.Seconds(0);
            mTextSrollRect.Edges = ScrollEdges.Elastic;
        }
    }
}
