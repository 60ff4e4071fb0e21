/*
 * Checks how tasks gain progress, are drawn, pay out and survive damaged saves. Follow puts a
 * chosen task into the gift class and hands back the same object, so a test can send events or
 * play the game and watch the task's data change. Other tests use the task that was drawn into
 * normal slot 0. The two helpers at the end play a level and the mini games, and each needs the
 * lobby free of dialogs when it starts.
 */
namespace Dovoru.Game.Tests;

public sealed class TaskTests : MetaTest
{
    static TaskManager Tasks => TaskManager.instance;

    [Fact]
    public void Progress_needs_the_tasks_target_and_stops_at_the_goal()
    {
        var task = Follow(new TaskInfo { type = TaskType.MAINGAME_PROP, target = 10019, goalValue = 3 });
        // The event's target 0 is not the task's 10019, so only the next event counts and the
        // value is 2.
        Tasks.NotifyTaskFinishEvent(TaskType.MAINGAME_PROP, 1, 0);
        Tasks.NotifyTaskFinishEvent(TaskType.MAINGAME_PROP, 2, 10019);
        Assert.Equal((2, TaskStatu.Normal), (task.data.value, task.data.statu));

        Tasks.NotifyTaskFinishEvent(TaskType.MAINGAME_PROP, 5, 10019);
        // The event before this one raised the value from 2 to 3, where 2 + 5 is cut to the goal.
        // This one comes too late: had it counted, preValue would now be 3.
        Tasks.NotifyTaskFinishEvent(TaskType.MAINGAME_PROP, 1, 10019);
        Assert.Equal((2, 3, TaskStatu.Click), (task.data.preValue, task.data.value, task.data.statu));
    }

    [Fact]
    public void A_new_day_counts_as_one_login()
    {
        // The goal of 9 leaves room, so a login counted twice would show as 2.
        var task = Follow(new TaskInfo { type = TaskType.DAILY_LOGIN, goalValue = 9 });
        Game.JumpTo(Game.Calendar.Now.AddDays(1));
        Assert.Equal(1, task.data.value);
    }

    [Fact]
    public void Playing_advances_every_kind_of_daily_task()
    {
        // Takes one row for each pair of type and target, since rows that share both advance by
        // the same events.
        var kinds = Configs.Task.Values.Where(row => row.Level is >= TaskLevel.FIRST and <= TaskLevel.THIRD)
            .DistinctBy(row => (row.Type, row.Target)).Select(row => Follow(TaskInfo.Of(row))).ToList();

        WinALevelWithEveryProp();
        PlayTheMiniGames();
        Game.EnterBattle();
        Game.WaitForBattle();
        Game.PlayBattle(() => false, secondsPerTile: 0.3f);
        Game.WaitFor("battleEnd");

        // Compares ids instead of a count, so a failure names the tasks that nothing advanced.
        Assert.Empty(kinds.Where(task => task.data.value == 0).Select(task => task.data.ID));
    }

    [Fact]
    public void Only_tasks_that_the_player_can_do_are_drawn()
    {
        Player.SetLevel(10);
        List<TaskInfo> drawn = [];
        // 300 draws are enough to show the order of the odds: level 1 comes up most, then 2, then
        // 3.
        while (drawn.Count < 300)
        {
            Tasks.ApplyRefreshNormalTask();
            drawn.Add(Tasks.ApplyGetNormalTaskInfo(0));
        }

        Assert.All(drawn, task => Assert.Equal(0, task.unLock));
        Assert.Equal([1, 2, 3], drawn.CountBy(task => task.level).OrderByDescending(level => level.Value).Select(level => level.Key));
    }

    [Fact]
    public void A_task_drawn_again_starts_with_no_progress_to_show()
    {
        var task = Tasks.ApplyGetNormalTaskInfo(0);
        // Two events leave a preValue of 1 behind when the goal is above 1, so leftovers in either
        // number would be noticed later.
        Tasks.NotifyTaskFinishEvent(task.type, 1, task.target);
        Tasks.NotifyTaskFinishEvent(task.type, task.goalValue, task.target);
        Tasks.ApplyClickNormalTask(0);
        // Draws until the very same object returns, because only that one could carry old
        // progress. The limit ends the loop if it never does, and the check for sameness then
        // fails.
        for (int draws = 0; draws < 300 && Tasks.ApplyGetNormalTaskInfo(0) != task; draws++)
        {
            Tasks.ApplyRefreshNormalTask();
        }

        Assert.Same(task, Tasks.ApplyGetNormalTaskInfo(0));
        Assert.Equal((0, 0, TaskStatu.Normal), (task.data.preValue, task.data.value, task.data.statu));
    }

    [Fact]
    public void The_tip_raises_the_progress_pays_and_moves_on()
    {
        var task = Tasks.ApplyGetNormalTaskInfo(0);
        Tasks.TaskDataHelper.SaveInfo();
        Tasks.NotifyTaskFinishEvent(task.type, task.goalValue, task.target);
        var ends = Listen(UIEventID.SHOW_FINISH_TIP_END);
        var tip = TaskTip.Create();
        tip.Node.SetParent(GameSceneManager.GetInstance().DialogPage);
        tip.Init();
        // The task has already reached its goal, yet the tip must start at 0 so that the player
        // sees the progress rise.
        Assert.Equal($"0/{task.goalValue}", tip.m_txtProgress.Text);

        // Refresh starts the rise. Once the dialogs are gone the reward is in the wallet, slot 0
        // holds a task that is not finished, and the end was announced once.
        tip.Refresh();
        Game.DismissDialogs();
        Assert.Equal(task.reward[0].num, Wallet.Get(Gold));
        Assert.Equal(TaskStatu.Normal, Tasks.ApplyGetNormalTaskInfo(0).data.statu);
        Assert.Single(ends);
    }

    [Fact]
    public void Damaged_entries_are_set_aside_and_the_game_starts()
    {
        MailManager.instance.ApplySendDecompMail([new ItemBase(10022, 5)]);
        // The broken entry goes in front of the sound one, so a reader that gave up at the first
        // failure would lose the good mail.
        Game.Records.mUserMail.SetMailList(["{mail", .. Game.Records.mUserMail.GetMailList()]);
        Game.Records.mUserTask.SetNowTasks(["{task"]);
        Player.SetPassRewardState("{pass");
        Player.SetDressStatu("{dress");
        Game.Restart();
        // The second start must find nothing more to set aside, or the four texts would be kept
        // twice.
        Game.Restart();

        var kept = Prefs.Keys.Where(key => key.Contains(RecordStore.DamagedSuffix)).Select(key => Prefs.GetString(key));
        Assert.Equal(["{dress", "{mail", "{pass", "{task"], kept.Order());
        Assert.Single(MailManager.instance.GetMails(), mail => mail.type == MailType.Decomp);
        // The only saved normal task was broken, so a new one must have been drawn in its place.
        Assert.Equal(1, Tasks.GetTaskClass(TaskClass.NORMAL).GetTaskCount());
    }

    static TaskInfo Follow(TaskInfo task)
    {
        Tasks.GetTaskClass(TaskClass.GIFT).AddTask(task);
        return task;
    }

    void WinALevelWithEveryProp()
    {
        Game.DismissDialogs();
        Game.StartLevel();
        // Undo needs a move that it can take back.
        Game.Tap(Game.FreeTiles.First());
        foreach (string prop in new[] { "Undo", "Shuffle", "Hint" })
        {
            Game.Wait(2);
            Game.Click($"node_props/{prop}");
        }

        Game.Wait(2);
        Game.WinLevel();
        Game.Click("FinishNew/Home");
        Game.DismissDialogs();
    }

    void PlayTheMiniGames()
    {
        JumpManager.instance.JumpSystemByID(JumpSystem.SLOT_GAME);
        Game.Click("SlotMachine/StartSlot");
        // The reward comes only after the machine has run, so this click is given more patience.
        Game.Click("GetItems/Collect", patience: 20);
        Game.DismissDialogs();

        JumpManager.instance.JumpSystemByID(JumpSystem.FAST_GAME);
        var fast = Game.WaitForFastGame();
        while (!fast.IsFinised)
        {
            Game.TakeFastTile();
        }

        Game.Click("GetItems/Collect");
        // The sheet comes up after the reward and would cover what the caller opens next.
        Game.Click("InterstitialSheet/Close");
    }
}
