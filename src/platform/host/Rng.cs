namespace Dovoru.Platform;

/// <summary>
/// The running game's random numbers, in a stream for each purpose. Each stream is drawn from the game's seed and its purpose's
/// name, so that draws for one purpose never shift another's: a new board re-deals the levels but opens the same boxes.
/// </summary>
public static class Rng
{
    /// <summary>The level's deal and shuffle, its special tiles, the tiles that props choose, and the prop offered to the idle.</summary>
    public static RandomSource ForLevels => For("levels");

    /// <summary>Battles: opponents, the wait for them, boards, props, combos and the robots' moves.</summary>
    public static RandomSource ForBattles => For("battles");

    /// <summary>The other modes: the fast game, link, pop and blocks.</summary>
    public static RandomSource ForModes => For("modes");

    /// <summary>Boxes, chests, the daily box, the gold of a win and the rewards of videos.</summary>
    public static RandomSource ForRewards => For("rewards");

    /// <summary>The gold that a triple drops in the pig.</summary>
    public static RandomSource ForPig => For("pig");

    /// <summary>The tasks that are handed out.</summary>
    public static RandomSource ForTasks => For("tasks");

    /// <summary>The slot event's symbols.</summary>
    public static RandomSource ForSlots => For("slots");

    /// <summary>Which of the game's own advertisements plays next.</summary>
    public static RandomSource ForAds => For("ads");

    /// <summary>The order of the reminders' texts.</summary>
    public static RandomSource ForReminders => For("reminders");

    /// <summary>Sparks, shakes and flights, so that a change of looks never changes a seeded game.</summary>
    public static RandomSource ForLooks => For("looks");

    /// <summary>Draws that serve none of the purposes above, such as the debug tools'.</summary>
    public static RandomSource ForOther => For("other");

    static RandomSource For(string purpose) => GameHost.Current.RandomFor(purpose);
}
