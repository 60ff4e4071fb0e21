/*
 * Leads to the offers that the game makes by itself, by setting off what brings them up: a gift
 * time on the gift helper, a slot offer, or a behaviour that the timed offers watch. Only the
 * timed offers have their dialog opened by hand.
 */
namespace Dovoru.Tools;

/// <summary>The timed offers and the dynamic gifts.</summary>
static class GiftScreens
{
    static DynamicGiftHelper Gifts => UserLayeringManager.instance.GiftHelper;

    [Screen("gift-push-levels")]
    static void ForLevels(GameDriver game) => ShowTimedOffer(game, BehaviourID.Level_Lose, "LevelGiftPush");

    [Screen("gift-push-battles", Level = 40)]
    static void ForBattles(GameDriver game) => ShowTimedOffer(game, Configs.GiftPush.Values.Last().Change, "BattleGiftPush");

    [Screen("gift-lobby", Level = 40)]
    static void InLobby(GameDriver game) => OfferSlots(1);

    [Screen("gift-icons", Level = 40)]
    static void Icons(GameDriver game)
    {
        // Both offers are made before the dialogs are dismissed, so that the lobby's icons are
        // left in view.
        OfferSlots(2);
        game.DismissDialogs();
    }

    [Screen("gift-hints")]
    static void ForMissingHint(GameDriver game) => Gifts.TrigGift(GiftTime.HintNotEnough, "noItem");

    [Screen("gift-no-ads")]
    static void NoAds(GameDriver game) => Gifts.TrigGift(GiftTime.NoAds, "noAds");

    [Screen("gift-refill")]
    static void Refill(GameDriver game) => Gifts.TrigReFill(GiftTime.RecallUsedOut, "game");

    static void OfferSlots(int count)
    {
        var slots = new DynamicGiftPushHelper();
        // Init comes before the first DoAction, and each DoAction asks for one more offer.
        slots.Init();
        for (int offered = 0; offered < count; offered++)
        {
            slots.DoAction();
        }
    }

    /// <summary>With the dynamic gifts on, the offer starts but does not open its dialog.</summary>
    static void ShowTimedOffer(GameDriver game, int behaviour, string template)
    {
        // The behaviour comes first so that the push has something to act on, and the dialog last
        // so that it finds the offer started.
        BehaviourManager.instance.DoBehaviour(behaviour, 1);
        PushManager.instance.cGiftPush.DoAction();
        game.Open<LevelGiftPush>(template);
    }
}
