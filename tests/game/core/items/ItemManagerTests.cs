/*
 * Checks how reward texts are read and granted, and how pending items are collected. The tests
 * look at what reaches the wallet or the COLLECT_ITEM event, so they see what was handed out as
 * well as what was parsed.
 */
namespace Dovoru.Game.Tests;

public sealed class ItemManagerTests : RecordTest
{
    [Fact]
    public void A_reward_text_keeps_its_order_and_its_repeats()
    {
        // Spaces around a number are allowed, and the third value of an entry is ignored.
        var items = ItemManager.instance.GetDropItemsByValue("10022,100|10018, 1,7|10022,5");

        Assert.Equal([(Gold, 100), ("10018", 1), (Gold, 5)], items.Select(item => (item.id, item.num)));
    }

    /// <summary>
    /// The first entry is valid in all but the empty case, so granting entry by entry would leave
    /// 100 in the wallet.
    /// </summary>
    [Theory]
    [InlineData("", typeof(FormatException))]
    [InlineData("10022,100|", typeof(FormatException))]
    [InlineData("10022,100|10018,many", typeof(FormatException))]
    [InlineData("10022,100|99999,1", typeof(KeyNotFoundException))]
    public void A_bad_reward_grants_none_of_its_entries(string reward, Type failure)
    {
        Assert.Throws(failure, () => ItemManager.instance.ShowReward(reward, "task"));

        Assert.Equal(0, Wallet.Get(Gold));
    }

    [Fact]
    public void Handing_out_one_kind_of_pending_items_drops_every_kind()
    {
        var pending = new ItemCollectHelper();
        var announced = new List<ItemOperate>();
        UIEventManager.instance.AddEvent(UIEventID.COLLECT_ITEM, item => announced.Add((ItemOperate)item!));
        // Equal items add up, 3 + 3 = 6, while a count of zero or an empty id is dropped.
        pending.SaveItems(CollectType.IN_GAME, [new("10061", 3), new("10061", 3), new("10062", 0), new("", 4)]);
        pending.SaveItem(CollectType.GIFT, Gold, 9);

        pending.GetAllItem(CollectType.IN_GAME, true);

        Assert.Equal([("10061", 6)], announced.Select(item => (item.key, item.value)));
        Assert.Equal(0, pending.GetSaveNum(CollectType.GIFT, Gold));
    }
}
