namespace Varnell.Events;

/// <summary>One run of a live event: its row, its model and whether it is open.</summary>
public sealed class ActivityBase
{
    public bool statu;

    /// <summary>Local seconds; 0 for an event that never ends.</summary>
    public long endTime;

    public TActivity config = null!;
    public ActivityModel model = null!;

    public bool IsLimited => config.AType is ActivityLoadType.LIMIT_TIME or ActivityLoadType.LIMIT_GIFT;

    public void Init(TActivity cConfig, ActivityModel cModel)
    {
        (statu, config, model) = (false, cConfig, cModel);
        model.Init();
    }

    public void Open()
    {
        statu = true;
        model.Open();
    }

    public void Close()
    {
        statu = false;
        model.Close();
    }
}
