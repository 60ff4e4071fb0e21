/*
 * Checks what GM does across several records at once: taking over a save from the server,
 * resetting daily counts and drawing rewards. Rewards are random, so those tests draw many times
 * and check what holds for the whole set. Days pass only when a test moves the clock and calls
 * Update.
 */
namespace Dovoru.Game.Tests;

public sealed class GameManagerTests : RecordTest
{
    [Fact]
    public void A_server_save_replaces_progress_but_not_what_was_paid_for_here()
    {
        Wallet.Add(Constant.ITEM_ID_NOADS, 1);
        GM.mInstance.mUserMail.SetNewMailGID(7);
        // There are two keys but only one value, so the first item gets 900 and the second is left
        // without a count.
        var save = new AllLocalData { other = "{\"Level\":11}", item = """{"keys":["10022","10018"],"values":[900]}""", map = "[3,3,2]" };

        Assert.True(GM.mInstance.RefreshAllLocalData(save));
        Reload();

        Assert.Equal((11, 900, -1), (Player.Level, Wallet.Get(Gold), Wallet.Get(Constant.ITEM_ID_PROP_BACK)));
        Assert.Equal((1, 1), (Wallet.Get(Constant.ITEM_ID_NOADS), Wallet.Get(Constant.ITEM_ID_SKINID_02)));
        // The list is filled with zeros up to level 11, the level in the save. As level 10 ends
        // the first chapter, the second must be open too.
        Assert.Equal("[3,3,2,0,0,0,0,0,0,0,0]", Map.GetLocalData());
        Assert.Equal((false, true), (Map.Get(11)!.IsLock, Map.Get(12)!.IsLock));
        Assert.Equal((false, true), (Map.GetMapByMapID(2)!.isLock, Map.GetMapByMapID(3)!.isLock));
        // Mail 1 counts as new after the server save, although number 7 had been noted before it.
        Assert.True(GM.mInstance.mUserMail.CheckNewMail(1));
    }

    [Fact]
    public void The_daily_reset_runs_once_on_each_later_day()
    {
        var resets = 0;
        UIEventManager.instance.AddEvent(UIEventID.NEW_DAY, _ => resets++);
        GM.mInstance.Update();
        Player.OnceFastGame();
        Player.OnceSlotGold();
        Wallet.Set(Constant.ITEM_ID_BATTLE_TICKET, 2);

        // This stops one second before midnight: at 12:00:00 it passes 11:59:59. The next second
        // brings the new day.
        Pass(Clock.Now.Date.AddDays(1) - Clock.Now - TimeSpan.FromSeconds(1));
        GM.mInstance.Update();
        Assert.Equal(0, resets);

        Pass(TimeSpan.FromSeconds(1));
        GM.mInstance.Update();
        // The day of the last reset has to be stored, or the new GM would reset again and raise
        // resets to 2.
        Reload();
        GM.mInstance.Update();
        Assert.Equal((1, 3, 200), (resets, Player.mFastCount, Player.GetSlotConsumeGold()));
        Assert.Equal(Constant.GetConstantByID("16"), Wallet.Get(Constant.ITEM_ID_BATTLE_TICKET));
    }

    [Fact]
    public void Videos_give_no_prop_that_the_player_has_not_met()
    {
        // Adding 0 still matters: it lifts the count from -1, which marks a prop not met, to 0.
        Wallet.Add(Constant.ITEM_ID_PROP_BACK, 0);

        // A hundred draws give each of the three ids room to turn up, and a prop not met would
        // show as a fourth.
        var starBox = Enumerable.Range(0, 100).Select(_ => Assert.Single(GM.mInstance.GenerateReward()).id);
        Assert.Equal([Constant.ITEM_ID_PROP_BACK, Gold, Constant.ITEM_ID_BATTLE_TICKET], starBox.Distinct().Order());
        Assert.Equal(Gold, Assert.Single(GM.mInstance.GenerateReward2()).id);

        Wallet.Add(Constant.ITEM_ID_PROP_TIPS, 0);
        Wallet.Add(Constant.ITEM_ID_PROP_REFRESH, 0);
        Assert.Equal(2, GM.mInstance.GenerateReward2().Count);
    }

    [Fact]
    public void A_chest_grants_what_it_shows_and_lists_each_item_once()
    {
        // Generating a chest also grants it, so ToList is needed. A lazy query would run again at
        // each assertion and grant more than the totals count.
        var chests = Enumerable.Range(0, 200).Select(_ => GM.mInstance.GenerateMainPageChestReward()).ToList();

        Assert.All(chests, chest => Assert.Distinct(chest.Select(reward => reward.id)));
        var totals = chests.SelectMany(chest => chest).GroupBy(reward => reward.id).ToList();
        Assert.Equal(5, totals.Count);
        Assert.All(totals, total => Assert.Equal(total.Sum(reward => reward.value), Wallet.Get(total.Key)));
    }
}
