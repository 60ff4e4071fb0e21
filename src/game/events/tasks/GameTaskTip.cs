/*
 * Looks up the running festival's task for one kind of game and shows its progress beside the
 * event's tile, or hides itself when there is nothing to show. RefreshLevelTip and
 * RefreshBattleTip choose the game, and Refresh remembers it in gameType. A REFRESH_ANIMAL event
 * then repeats the lookup for that same game.
 */
namespace Varnell.Events;

/// <summary>Shows, during a level or a battle, how far the running festival's task for that game has come.</summary>
public sealed class GameTaskTip : Component
{
    /// <summary>The kinds of game are also the positions of their tasks in a stage.</summary>
    public const int GAME_LEVEL = 1, GAME_BATTLE = 2;

    public Label content = null!;
    public Image imgTile = null!;
    public int gameType;

    /// <summary>A dormant, hidden tip.</summary>
    public static GameTaskTip Create() => Kit.View<GameTaskTip>(tip => Kit.Shade(400, 60,
        Kit.Tile(tip.imgTile = Kit.Picture(), 58).At(Anchor.Left, 26, 0),
        tip.content = Kit.Number().Font(25).Stretched(64, 0, 12, 0)).Named("TaskTip").Inactive());

    /// <summary>
    /// With a goal of 3 and a value of 2 the text ends in "(2/3)"; at 3 the fixed text 70048
    /// replaces it.
    /// </summary>
    public static string GetTaskContent(TaskInfo task) => task.data.value == task.goalValue
        ? Language.GetText("TXT_NO_70048")
        : $"{Language.Format("TXT_NO_70044", task.goalValue)}<size=30><color=#ffa730>({task.data.value}/{task.goalValue})</color></size>";

    public void RefreshLevelTip() => Refresh(GAME_LEVEL);

    public void RefreshBattleTip() => Refresh(GAME_BATTLE);

    public void Hide() => Node.SetActive(false);

    protected override void OnWake() => ActivityEventManager.instance.AddEvent(ActivityEventID.REFRESH_ANIMAL, OnTasksChanged);

    protected override void OnDestroyed() => ActivityEventManager.instance.RemoveEvent(ActivityEventID.REFRESH_ANIMAL, OnTasksChanged);

    void OnTasksChanged(object? _) => Refresh(gameType);

    void Refresh(int game)
    {
        gameType = game;
        var festival = ActivityManager.instance.GetActivityModel(ActivityManager.instance.GetFestivalName()) as AnimalModel;
        // The double negation hides the tip in three cases: no AnimalModel is running, it has no
        // task for this game, or the task's status is already Received.
        if (festival?.ApplyGetTaskInfo(gameType) is not { data.statu: not TaskStatu.Received } task)
        {
            Hide();
            return;
        }

        content.Text = GetTaskContent(task);
        imgTile.Sprite = TileHelper.GetSpecialTileSprite(TileThemes.SpecialFaces, TileHelper.GetOpenActivityTileID());
        Node.SetActive(true);
    }
}
