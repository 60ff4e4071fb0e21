/*
 * Gives names to the text ids that the dialogs pass to Kit for their titles, labels and buttons,
 * such as WellDone, the title of both finish dialogs.
 */
namespace Varnell.Levels;

/// <summary>The ids of the texts in the dialogs in and around a level.</summary>
public static class ResultTexts
{
    public const string WellDone = "TXT_NO_350001";
    public const string LevelsToChest = "TXT_NO_350002";
    public const string Cleared = "TXT_NO_350003";
    public const string TrayFull = "TXT_NO_350004";
    public const string KeepGoing = "TXT_NO_350005";
    public const string ReviveHint = "TXT_NO_350006";
    public const string StarsAtStake = "TXT_NO_350007";
    public const string Revive = "TXT_NO_350008";
    public const string SoClose = "TXT_NO_350009";
    public const string TryAgain = "TXT_NO_350010";
    public const string Paused = "TXT_NO_350011";
    public const string Replay = "TXT_NO_350012";
    /// <summary>
    /// The ids skip 350013 here, so an id cannot be worked out from a constant's place in the list.
    /// </summary>
    public const string ExtraSlot = "TXT_NO_350014";
    public const string Chapters = "TXT_NO_350015";
    public const string ChooseLevel = "TXT_NO_350016";
    public const string NewChapter = "TXT_NO_350017";
    public const string StarBox = "TXT_NO_350018";
    public const string RevivesLeft = "TXT_NO_350019";
    public const string RevivesReturn = "TXT_NO_350020";
}
