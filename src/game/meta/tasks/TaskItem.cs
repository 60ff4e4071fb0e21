/*
 * Draws one task as a card and turns taps on its button into calls to the managers. Create builds
 * the nodes once, and Refresh fills them from a TaskInfo, which it keeps so that the click
 * handlers know which task they act on. The row changes no task itself: a claim goes to
 * TaskManager and a jump to JumpManager. Until the first Refresh both handlers do nothing.
 */
namespace Varnell.Meta;

/// <summary>A row with one task: what it asks, its progress, its rewards and a button for its status.</summary>
public sealed class TaskItem : Component
{
    const int RewardSlots = 3;

    public QZLanguageText textContent = null!;
    public Image[] imgRewardIcons = [];
    public Label[] textRewardNums = [];
    public Label textProgress = null!;
    public Image imgProgress = null!;
    public Image imgStatuBG = null!;

    /// <summary>One for each <see cref="TaskLevel"/>.</summary>
    public Sprite?[] spStatuBG = [];

    /// <summary>One for each <see cref="TaskStatu"/>.</summary>
    public Node[] objStatu = [];

    TaskInfo? mInfo;

    public static TaskItem Create() => Kit.View<TaskItem>(row =>
    {
        // The order follows TaskLevel, since Refresh picks the sprite by level minus FIRST: level
        // 3 takes index 2.
        row.spStatuBG = [Art.Piece("card", Tone.Go), Art.Piece("card", Tone.Quiet), Art.Piece("card", Tone.Rare)];
        row.textContent = Kit.Heading(width: 600).Font(32).At(0, 72).Localised();
        row.textRewardNums = [.. Enumerable.Range(0, RewardSlots).Select(_ => Kit.Number(width: 90).Font(26).At(0, -34))];
        // The count labels must exist by now, because each icon takes its label as a child and
        // hides it along with itself.
        row.imgRewardIcons = [.. row.textRewardNums.Select(count => Kit.Picture(size: 68).Holding(count).Inactive())];
        // The position in this array is the status that shows the node: 0 the jump button, 1 the
        // claim button, 2 the tick.
        row.objStatu =
        [
            Kit.Button(Tone.Quiet, Texts.Go, row.OnClickJump, 180, Kit.SmallButtonHeight),
            Kit.Button(Tone.Go, Texts.Claim, row.OnClickFinishTask, 180, Kit.SmallButtonHeight).Inactive(),
            Kit.Tick().Inactive(),
        ];
        return row.imgStatuBG = Kit.Card(Tone.Go, 660, 230,
            row.textContent,
            Kit.Bar(580, row.imgProgress = Kit.Fill(), row.textProgress = Kit.Number()).At(0, 24),
            Kit.Row(row.imgRewardIcons.Select(icon => icon.Node)).Pinned(Anchor.Left, 48, -42),
            Kit.Stack(180, 80, row.objStatu).At(200, -50));
    });

    public void Refresh(TaskInfo info)
    {
        mInfo = info;
        textContent.SetUserText(info.Describe());
        for (int slot = 0; slot < imgRewardIcons.Length; slot++)
        {
            // A task with fewer than three rewards gives null here, which hides the slot; rewards
            // past the third are not drawn.
            var reward = info.reward.ElementAtOrDefault(slot);
            imgRewardIcons[slot].Node.SetActive(reward is not null);
            imgRewardIcons[slot].Sprite = reward?.sprite;
            textRewardNums[slot].Text = $"{reward?.num}";
        }

        imgStatuBG.Sprite = spStatuBG[info.level - TaskLevel.FIRST];
        textProgress.Text = $"{info.data.value}/{info.goalValue}";
        imgProgress.FillAmount = (float)info.data.value / info.goalValue;
        CommonTool.SearchList(objStatu, (look, statu) => look.SetActive(statu == info.data.statu));
    }

    public void OnClickFinishTask()
    {
        // ApplyClickNormalTask draws a new task even if the claim is refused, so an unfinished
        // task has to be stopped here.
        if (mInfo is { site: not TaskInfo.NoSite } && mInfo.data.value >= mInfo.goalValue)
        {
            TaskManager.instance.ApplyClickNormalTask(mInfo.site);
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
