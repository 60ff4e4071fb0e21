namespace Varnell.Core;

/// <summary>The player's segment on this device, and today's uses of the two offers that segments tune.</summary>
public sealed class DUserData() : FieldRecord<DUserData>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "USERLAYERING_USERDATA";
    public const int Buckets = 100;

    public UserLayeringManager.EUserTag userTag;

    /// <summary>The bucket that roll-outs are measured against. Until it is drawn it lies outside every share.</summary>
    public int layeringTag = int.MaxValue;

    public int dailyGoldAdsTimes;
    public int dailyRevivalAdsTimes;

    public override void Initialize(string? serverData = null)
    {
        base.Initialize(serverData);
        Save();
    }

    public bool LayeringTagMarked() => layeringTag is >= 0 and < Buckets;

    public bool UserNodeMarked() => userTag == UserLayeringManager.EUserTag.None;

    public bool UserTagMarked() => !UserNodeMarked();

    public void SetLayeringTag(int tag) => Store(out layeringTag, tag);

    public void SetUserTag(UserLayeringManager.EUserTag tag) => Store(out userTag, tag);

    public void SetDailyGoldAdsTimes(int times) => Store(out dailyGoldAdsTimes, times);

    public void SetDailyRevivalAdsTimes(int times) => Store(out dailyRevivalAdsTimes, times);

    public void ResetDailyGoldAdsTimes() => SetDailyGoldAdsTimes(0);

    public void ResetDailyRevivalAdsTimes() => SetDailyRevivalAdsTimes(0);
}
