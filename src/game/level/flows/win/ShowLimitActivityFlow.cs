/*
 * Shows the announcement of one of two events if the stored record has no showing of it yet, and
 * lets the win sequence go on when the dialog closes. With nothing to announce it succeeds at
 * once, since the sequence would otherwise wait for ever.
 */
namespace Varnell.Levels;

/// <summary>Announces a limited-time event after the first win during it.</summary>
public sealed class ShowLimitActivityFlow : WaitingLevelFlow
{
    protected override void Begin()
    {
        var name = ActivityManager.instance.GetUnlockFirstActivity();
        if (name is not (ActivityName.SpringDay or ActivityName.RoseStory) || !ShowData.Load().IsFirstShow(name))
        {
            Succeed();
            return;
        }

        ShowData.Count(name);
        var announcement = JumpManager.instance.ShowDialog<LimitActivityShowDialog>("LimitActivityShowDialog", DialogAniType.Empty);
        announcement.OnClosedHandle += _ => Succeed();
        announcement.RefreshUI();
    }
}
