namespace Varnell.Battles;

/// <summary>The steps of a battle, which a mode's controller takes and passes on to its parts.</summary>
public interface IBattleGame
{
    /// <summary>The game was reset and is on screen; the start countdown is about to run.</summary>
    void EnterGame();

    /// <summary>The start countdown is over.</summary>
    void StartGame();

    void EndGame();

    /// <summary>Comes before every <see cref="EnterGame"/>, since a rematch reuses the game.</summary>
    void ResetGame();

    void DestroyGame();

    /// <summary>Pauses or resumes input and play.</summary>
    void EnableGame(bool enable);
}
