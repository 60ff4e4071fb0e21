namespace Dovoru.Tools;

/// <summary>How the levels are cut into chapters, and what opening a chapter grants.</summary>
static class Chapters
{
    public const int LastLevel = Constant.MAXConfigLevel;
    public const int IdBase = MaxMap.BASE_MAPID;

    public static int[] Lengths =>
    [
        10, 15, 20, 25, 30, 40, 50, 60, 75, 75, 100, 100, 125, 125, 150, 150, 200, 200, 250, 250,
        300, 300, 300, 300, 350, 350, 350, 350, 400, 400, 400, 400, 450, 450, 450, 450, 450, 450, 500, 600,
    ];

    /// <summary>The background that comes with a chapter, or "-1".</summary>
    public static string RewardOf(int chapter) => chapter switch
    {
        2 => "10002",
        4 => "10063",
        7 => "10064",
        11 => "10065",
        16 => "10066",
        _ => MainScene.NoUnlockItem,
    };

    public static string NameOf(int chapter) => $"TXT_NO_{390000 + chapter}";
}
