/*
 * Names ids that callers pass to BehaviourManager.DoBehaviour, which looks them up among the UIDs
 * of the behaviour table. An id without a row there is ignored without an error.
 */
namespace Varnell.Shops;

/// <summary>The behaviours that are reported by their id.</summary>
public static class BehaviourID
{
    /// <summary>
    /// The player's stored counts are kept under these numbers, so changing one cuts it off from
    /// what was already counted.
    /// </summary>
    public const int Level_Win = 1001;
    public const int Level_Lose = 1002;
    public const int Level_EnterNew = 1003;
    public const int Level_Eliminate = 1007;
    public const int B_Classic_Win = 2001;
    public const int B_Classic_Lose = 2002;
    public const int B_Classic_Eliminate = 2004;
    public const int B_Approaching_Win = 2101;
    public const int B_Approaching_Lose = 2102;
    public const int B_Approaching_Eliminate = 2106;
    public const int S_Money_CostMoney = 3221;
    public const int Change_Avatar = 5001;
    public const int Change_Frame = 5002;
    public const int Change_Theme = 5003;
    public const int Change_Scenes = 5004;
    public const int Change_SFX = 5005;
    public const int FreeChest_T = 6001;
    public const int FreeChest_L = 6002;
    public const int Activity_Fast = 7001;
    public const int Activity_Slot = 7002;
    public const int Task_Complete = 8001;
    public const int Task_Refresh = 8002;
}
