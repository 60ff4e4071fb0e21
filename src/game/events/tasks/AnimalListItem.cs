/*
 * Draws one task row and handles its two buttons. Refresh stores the task and the festival's name,
 * then fills the labels, rewards and progress bar and activates the look for the task's state.
 * ReloadData fetches the task at this row's Index again and passes it back through Refresh. The
 * buttons act on the stored task, and do nothing when there is none.
 */
namespace Varnell.Events;

/// <summary>A task of a festival: its goal, progress and rewards, and the button that fits its state.</summary>
public sealed class AnimalListItem : ListItemBase
{
    public const float Height = 176;

    public Label textContent = null!;
    public BaseItemUI[] mRewardList = [];

    /// <summary>One look for each <see cref="TaskStatu"/>.</summary>
    public Node[] objStatus = [];

    public Label textProgress = null!;
    public Image imgProgress = null!;

    TaskInfo? mInfo;
    string mActivityName = "";

    public static AnimalListItem Create() => Kit.View<AnimalListItem>(entry =>
    {
        entry.mRewardList = [Kit.ItemCell(76), Kit.ItemCell(76), Kit.ItemCell(76)];
        entry.objStatus =
        [
            Kit.Button(Tone.Quiet, Texts.Go, entry.OnClickJump, 150, Kit.SmallButtonHeight),
            Kit.Button(Tone.Go, Texts.Claim, entry.OnClickFinishTask, 150, Kit.SmallButtonHeight).Pulsing(),
            Kit.Tick(72),
        ];
        return Kit.Card(Tone.Wood, Kit.InnerWidth, Height,
            entry.textContent = Kit.Text("Goal", null, 28, 510, 46).Aligned(TextAlign.Left).At(0, 52),
            Kit.Row(4, entry.mRewardList.Select(cell => cell.Node)).Pinned(Anchor.Left, 18, -18),
            Kit.Bar(124, entry.imgProgress = Kit.Fill(), entry.textProgress = Kit.Number()).At(42, -20),
            Kit.Stack(150, 80, entry.objStatus).At(Anchor.Right, -96, -20)).Named("Task");
    });

    /// <summary>
    /// Takes null for a row without a task: the stored task is cleared, while the labels and looks
    /// stay as they were.
    /// </summary>
    public void Refresh(TaskInfo? info, string name)
    {
        (mInfo, mActivityName, OnDataChanged) = (info, name, ReloadData);
        if (info is null)
        {
            return;
        }

        // Only a positive target names an item; otherwise the goal text gets an empty name.
        string target = info.target > 0 ? Language.GetText(ItemManager.instance.LoadItemConfig($"{info.target}").ItemName) : "";
        textContent.Text = Language.Format(info.txtContent, info.goalValue, target);
        ItemCells.Show(mRewardList, info.reward);
        textProgress.Text = $"{info.data.value}/{info.goalValue}";
        imgProgress.FillAmount = FMath.GetPercent(info.data.value, info.goalValue);
        // The index is compared with the state itself, so the looks in objStatus must keep the
        // order of the TaskStatu values.
        foreach (var (statu, look) in objStatus.Index())
        {
            look.SetActive(statu == info.data.statu);
        }
    }

    public void ReloadData() =>
        Refresh((ActivityManager.instance.GetActivityModel(mActivityName) as AnimalModel)?.ApplyGetTaskInfo(Index), mActivityName);

    public void OnClickFinishTask()
    {
        // Checks the progress again instead of relying on the visible button: a value of 4 towards
        // a goal of 5 claims nothing.
        if (mInfo is { site: >= 0 } && mInfo.data.value >= mInfo.goalValue)
        {
            ActivityManager.instance.ApplyClickTask(mInfo.site);
        }
    }

    public void OnClickJump()
    {
        if (mInfo is { data.statu: TaskStatu.Normal })
        {
            JumpManager.instance.JumpSystemByID(mInfo.skipAim);
        }
    }
}
