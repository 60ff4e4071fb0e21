namespace Varnell.Core;

/// <summary>The three things that every feature reaches for. They are in scope throughout the game, by these names only.</summary>
static class Shorthand
{
    public static GM Game => GM.GetInstance();

    public static GameData Player => Game.mGameData;

    public static DUserItem Wallet => Game.mUserItem;
}
