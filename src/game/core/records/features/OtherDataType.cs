namespace Varnell.Core;

/// <summary>The slots of <see cref="DOtherData"/>. Each is stored under its name, so the spelling matters.</summary>
public enum OtherDataType
{
    LOGIN_PUSH,
    FIXED_ACTIVITY_PUSH,
    SUBSCRIPTION_PUSH,
    GOLDPIG_PUSH,
    FINISH_ACTIVITY_TIP,
    DynamicLobbyGiftA,
    DynamicLobbyGiftB,
    DynamicPushTimes,
    ReFillItem,
}
