/*
 * Shows one stage as a card with two reward cells and, beside them, a sign for its state. Create
 * builds the card once, and RoseStoryDialog then calls RefreshUI with the stage's row and state at
 * each change and adds the claim action through AddClickListenner.
 */
namespace Varnell.Events;

/// <summary>A stage of the rose story: the roses that it needs, its rewards, and whether they can be taken.</summary>
public sealed class RoseStoryStage : Component
{
    const float TakenAlpha = 0.5f;

    public UIIconBase[] m_listItems = [];
    public Node m_objFinish = null!;
    public Node m_objClick = null!;
    public Node m_objDisable = null!;
    public Label m_txtNeeded = null!;
    /// <summary>
    /// The same button as m_objClick, held once for its clicks and once to be shown or hidden.
    /// </summary>
    public Button m_btnGetReward = null!;
    public Group m_canvasGroupItems = null!;

    public static RoseStoryStage Create() => Kit.View<RoseStoryStage>(stage =>
    {
        stage.m_listItems = [Kit.RewardCell(76), Kit.RewardCell(76)];
        return Kit.Card(Tone.Rose, 280, 106,
            stage.m_canvasGroupItems = Kit.Row(4, stage.m_listItems.Select(cell => cell.Node)).At(-48, 4).Add<Group>(),
            stage.m_objDisable = Kit.Column(0, Kit.Picture("rose", 44), stage.m_txtNeeded = Kit.Heading(width: 84).Font(27).Sized(84, 32))
                .At(82, 4),
            stage.m_objClick = stage.m_btnGetReward = Kit.Button(Tone.Go, Symbol.Gift, size: 74).Named("Claim").Pulsing().At(82, 3),
            stage.m_objFinish = Kit.Tick().At(82, 4));
    });

    public void RefreshUI(RoseStoryModel story, TRoseActivity cConfig, int intStatu)
    {
        var shown = story.GetRewards(cConfig);
        // The same items, in the same order, that open the shown list, so one index serves both.
        // They are read again because the shown list has no item ids.
        var fixedItems = ItemManager.instance.GetDropItemsByValue(cConfig.Reward);
        foreach (var (index, cell) in m_listItems.Index())
        {
            // A cell beyond the list is hidden and gets a null icon and a count of 0.
            cell.Show(index < shown.Count);
            cell.RefreshIcon(shown.ElementAtOrDefault(index).Icon);
            cell.RefreshNum(shown.ElementAtOrDefault(index).Count);
            // The box comes after these items and has no id here, so its cell gets no tip.
            if (index < fixedItems.Count)
            {
                cell.RegClickTip(fixedItems[index].id);
            }
        }

        // The sum of roses up to this stage and not its own part; stages count from 1.
        m_txtNeeded.Text = $"{story.GetStageRoses()[cConfig.Stage - 1]}";
        // The three signs share one place, and each state shows just one of them.
        m_objFinish.SetActive(intStatu == RoseStoryModel.Taken);
        m_objClick.SetActive(intStatu == RoseStoryModel.Waiting);
        m_objDisable.SetActive(intStatu == RoseStoryModel.NotReached);
        m_canvasGroupItems.Alpha = intStatu == RoseStoryModel.Taken ? TakenAlpha : 1;
    }

    public void AddClickListenner(Action action) => UITool.AddSoundClick(m_btnGetReward, action);
}
