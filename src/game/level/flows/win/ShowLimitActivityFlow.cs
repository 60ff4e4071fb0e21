namespace Varnell.Levels;

/// <summary>Announces a limited-time event after the first win during it.</summary>
public sealed class ShowLimitActivityFlow : WaitingLevelFlow
{
    protected override void Begin()
    {
        var name = ActivityManager.instance.GetUnlockFirstActivity();
        var shown = Game.mOtherData.GetData<ShowData>(OtherDataType.FINISH_ACTIVITY_TIP) ?? new ShowData();
        if (name is not (ActivityName.SpringDay or ActivityName.RoseStory) || !shown.IsFirstShow(name))
        {
            Succeed();
            return;
        }

        shown.AddShowCount(name);
        Game.mOtherData.SaveData(OtherDataType.FINISH_ACTIVITY_TIP, shown);
        var announcement = Open<LimitActivityShowDialog>("LimitActivityShowDialog", DialogAniType.Empty);
        announcement.OnClosedHandle += _ => Succeed();
        announcement.RefreshUI();
    }
}
