namespace Varnell.Shops;

/// <summary>Plays advertisements.</summary>
public sealed class AdsManager
{
    public enum AdType
    {
        None,
        Relive,
        Multi,
        Task,
        Box,
        Theme,
        FreeVideo,
        PigVideo,
        SlotVideo,
        MiniGameBox,
        FastDouble,
        BattleBox,
        RefreshTask,
        DailyBox,
        ChangeNickName,
        ExtraSlot,
        GoldBanner,
        MultiStar,
        Finish,
        FinishNew,
        FailNew,
        Replay,
        Close,
        Home,
        Other,
        BattleFinish,
        ChangeToFront,
    }

    public static AdsManager GetInstance() => new();

    public void Play(AdType type, Action? finishCallback = null, Action? cancelCallback = null)
    {
        // PENDING: play it
    }
}
