namespace Varnell.Meta;

/// <summary>Remembers the daily task as it was before a level, so that its progress can be shown rising afterwards.</summary>
public sealed class TaskDataHelper
{
    TaskInfo? m_cInfo;

    public void SaveInfo() => m_cInfo = TaskManager.instance.ApplyGetNormalTaskInfo(0).Copy();

    public TaskInfo? GetSaveInfo() => m_cInfo;
}
