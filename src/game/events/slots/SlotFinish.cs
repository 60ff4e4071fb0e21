/*
 * Shows what a mini game has won and pays it into the wallet, plainly or doubled after an advert.
 * The opener calls InitView for the items and SetID for the buttons. Every claim goes through
 * OnClickCellection and ends in Collect, which pays, closes the dialog and counts the game;
 * OnCloseCallBack runs once the dialog has closed.
 */
namespace Varnell.Events;

/// <summary>A mini game's result that fills the hub's box. No flow opens it: the games use the common reward dialog.</summary>
public sealed class SlotFinish : QZDialog
{
    const int FastGame = 2;

    public BaseItemUI[] m_Award = [];
    public Node m_btnCollect = null!;
    public Node mNodeDoubleBtns = null!;
    public Node mNodeSingleBtns = null!;
    public Action? OnCloseCallBack;

    /// <summary>Null for an empty symbol.</summary>
    List<ItemProp?> awards = [];
    int id;

    /// <summary>The item of each symbol number.</summary>
    static string?[] awardIdxList =>
        [null, Constant.ITEM_ID_PROP_BACK, Constant.ITEM_ID_PROP_TIPS, Constant.ITEM_ID_PROP_REFRESH, Constant.ITEM_ID_GOLD];

    /// <summary>Takes the counts by symbol number.</summary>
    public void InitView(IReadOnlyDictionary<int, int> won)
    {
        // Each key is an index into awardIdxList, so it must be 0 to 4 or the lookup throws.
        // Counts of 3 for symbol 0 and 2 for symbol 1 become a null and two ITEM_ID_PROP_BACK.
        awards = [.. won.Select(entry => awardIdxList[entry.Key] is { } item ? new ItemProp(item, entry.Value) : null)];
        ItemCells.Show(m_Award, [.. awards.OfType<ItemProp>()]);
    }

    /// <summary>
    /// The template starts with the double row showing, so without this call the dialog offers
    /// doubling.
    /// </summary>
    public void SetID(int gameId)
    {
        id = gameId;
        mNodeDoubleBtns.SetActive(id != FastGame);
        mNodeSingleBtns.SetActive(id == FastGame);
    }

    public void OnClickCellection(bool isDouble)
    {
        if (IsAniPlaying)
        {
            return;
        }

        if (isDouble)
        {
            // Nothing is paid yet; that waits until the advert manager calls CollectDoubled.
            AdsManager.GetInstance().Play(id == FastGame ? AdsManager.AdType.FastDouble : AdsManager.AdType.SlotVideo, CollectDoubled);
        }
        else
        {
            m_btnCollect.SetScale(1);
            Collect(isDouble: false);
        }
    }

    protected override void OnAwake()
    {
        isDisableSpace = true;
        // Back claims the single reward, as the frame's close button does, so leaving this way
        // does not forfeit the items.
        OnClickAndroidBack = OnClickSingle;
        OnClosedHandle = _ => OnCloseCallBack?.Invoke();
    }

    void OnClickSingle() => OnClickCellection(isDouble: false);

    void OnClickDouble() => OnClickCellection(isDouble: true);

    void CollectDoubled()
    {
        Collect(isDouble: true);
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.WATCH_VIDEO, 1, 0);
    }

    void Collect(bool isDouble)
    {
        GetAward(isDouble);
        Close(DialogAniType.Normal);
        Player.AddMiniGameCount();
    }

    void GetAward(bool isDouble)
    {
        int factor = isDouble ? 2 : 1;
        foreach (var item in awards.OfType<ItemProp>())
        {
            Wallet.Add(item.id, item.num * factor);
            // Only gold counts towards this total, with the doubling included: 50 gold doubled
            // adds 100, a prop adds 0.
            Game.mMiniGameRewards += item.id == Constant.ITEM_ID_GOLD ? item.num * factor : 0;
        }

        // Emptied so that a second call has nothing left to pay.
        awards.Clear();
    }

    [Template("SlotFinish")]
    static Node Build() => Kit.Dialog<SlotFinish>(Texts.Rewards, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickSingle;
        dialog.m_Award = [Kit.ItemCell(), Kit.ItemCell(), Kit.ItemCell()];
        return Kit.Column(
            Kit.Well(Kit.Row(dialog.m_Award.Select(cell => cell.Node))),
            dialog.mNodeDoubleBtns = Kit.Row(14,
                dialog.m_btnCollect = Kit.Button(Tone.Go, Texts.Claim, dialog.OnClickSingle, 236),
                Kit.VideoButton(Texts.Double, dialog.OnClickDouble, 310)),
            dialog.mNodeSingleBtns = Kit.Button(Tone.Go, Texts.Claim, dialog.OnClickSingle).Inactive());
    }, hero: "chip");
}
