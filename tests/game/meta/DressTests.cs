/*
 * Checks the ways to get a dress: by chips, by binding an account and by gold, and also the dots
 * of the wardrobe's tabs and the price of a new name. Avatar picks a head icon by its way of
 * unlocking. For chips and gold alike, dress.chip.maxValue is the price, so the tests count from
 * it and hold whatever the tables say.
 */
namespace Dovoru.Game.Tests;

public sealed class DressTests : MetaTest
{
    [Theory]
    [InlineData(DressUnlock.GET_BY_CHIP)]
    [InlineData(DressUnlock.GET_BY_PASSAWARD)]
    public void Chips_make_one_dress_and_the_rest_comes_back_as_gold(int way)
    {
        var dress = Avatar(way);
        string chip = $"{dress.chip.itemId}";
        Wallet.Add(chip, dress.chip.maxValue - 1);
        Assert.False(dress.own);

        // With a price of 10, this makes 9 + 13 = 22 chips. The dress takes 10, and the other 12,
        // which is the price plus 2, come back by mail at the chip's Value each.
        Wallet.Add(chip, dress.chip.maxValue + 3);
        Assert.Equal((true, 1, 0), (dress.own, Wallet.Get(dress.itemID), Wallet.Get(chip)));
        var refund = Assert.Single(Assert.Single(MailManager.instance.GetMails()).items);
        Assert.Equal((dress.chip.maxValue + 2) * Configs.Item[chip].Value, refund.num);
    }

    [Fact]
    public void Binding_an_account_earns_its_dress_and_puts_it_on()
    {
        var dress = Avatar(DressUnlock.GET_BY_FACEBOOK);
        Game.Open<PlayerDressInfo>().RefreshUI(dress);
        Game.Click("Obtain");
        Game.Click("Connect");
        Game.Click("SignInSheet/Input");
        Game.Type("Mira");
        Game.Click("SignInSheet/SignIn");
        // The sign-in may take some frames, so the test waits for the dress to be put on before it
        // checks who owns it.
        Game.WaitUntil(() => dress.equip, "the dress");
        Game.DismissDialogs();
        Assert.True(dress.own && Wallet.Get(Constant.ITEM_FACEBOOK_FRAME) > 0);
    }

    [Fact]
    public void A_dress_is_paid_for_once_and_going_online_does_not_put_it_on()
    {
        var dress = Avatar(DressUnlock.GET_BY_GOLD);
        Wallet.Add(Gold, dress.chip.maxValue - 1);
        Game.Open<PlayerDressInfo>().RefreshUI(dress);
        // Sent while the dress is still one coin too dear: neither the event nor the press may
        // hand it over.
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ONLINEMODE, true);
        Game.Click("Obtain");
        Assert.False(dress.own || dress.equip);

        // Now there is gold for exactly two. The first press pays; after reopening, the second
        // must not, so one price remains.
        Wallet.Add(Gold, dress.chip.maxValue + 1);
        Game.Click("Obtain");
        Game.Open<PlayerDressInfo>().RefreshUI(dress);
        Game.Click("Obtain");
        Assert.Equal((true, dress.chip.maxValue), (dress.equip, Wallet.Get(Gold)));
    }

    [Fact]
    public void Only_the_tab_that_was_looked_at_loses_its_dots()
    {
        Game.Open<PlayerDress>();
        Game.DismissDialogs();
        // The dots are counted after a restart, which shows that the visit was saved.
        Game.Restart();
        Assert.Equal(0, DotManager.instance.GetDotCount(DotType.DressManager, DressManager.DRESS_ICON));
        Assert.Equal(1, DotManager.instance.GetDotCount(DotType.DressManager, DressManager.DRESS_FRAME));
    }

    [Fact]
    public void A_name_is_cut_by_weight_and_costs_more_each_time()
    {
        // The limit is a weight of 10. A plain letter weighs 1 and an umlaut 2, so nine letters
        // and an umlaut make 11 and the umlaut goes. The emoji doesn't fit in the last 2 and is
        // dropped whole.
        string[] typed = ["abcdefghijkl", "äöüäöü", "abcdefghiä", "abcdefgh😀"];
        Assert.Equal(["abcdefghij", "äöüäö", "abcdefghi", "abcdefgh"], typed.Select(ChangeNick.Cut));

        // The price is read before each change. It starts at nothing and stops rising at 300;
        // taking the same name again counts as a change too.
        foreach (int cost in new[] { 0, 100, 150, 200, 250, 300, 300 })
        {
            Assert.Equal(cost, ChangeNick.GetChangeCost());
            Player.ChangeNickName("Mira");
        }
    }

    static DressInfo Avatar(int way) => DressManager.instance.GetAllHeadIconList().First(dress => dress.unlock == way);
}
