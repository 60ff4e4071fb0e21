namespace Varnell.Levels;

/// <summary>The stages of a win or fail tip. Its timeline's markers carry these names.</summary>
public enum FinishTipType
{
    TASK_TIP,
    NPC_ENTER,
    NPC_EXIT,
    WINNING_STREAK,
}
