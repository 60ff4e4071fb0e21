namespace Varnell.Modes;

public enum PlayerType
{
    Player,
    AI,
}

/// <summary>Stones, ice and the shield in block placement. The opponent has no board, so what is aimed at it lands on its head.</summary>
public sealed class PropCtrl : Component
{
    const float StoneFlightTime = 0.5f;
    const int StoneSeconds = 10;
    const int IceSeconds = 5;
    const float IceThrownTime = 5.5f;
    const float IceFlightTime = 0.5f;
    const float HolyTime = 0.667f;
    const float ScoreTime = 0.5f;
    const float StoneFontSize = 40;
    const float IceFontSize = 100;

    static ZuvoruzGameCtrl View => ZuvoruzPlayCtrl.instance.View;
    static TileCtrl Board => TileCtrl.instance;
    static EffectManager Effects => EffectManager.instance;

    /// <summary>The player's stone starts from <paramref name="tile"/>.</summary>
    public void StartStone(PlayerType type, BaseTile? tile = null) =>
        StartRoutine(type == PlayerType.Player ? ThrowStone(tile!.obj.WorldPosition) : TakeStone());

    public void StartIce(PlayerType type) => StartRoutine(type == PlayerType.Player ? ThrowIce() : TakeIce());

    public void ClearAllDebuff()
    {
        Effects.ShowEffect(ModeEffects.Holy, HolyTime, View.mapRoot.WorldPosition, Node);
        Board.LockInput = false;
        Board.tileMap.All.OfType<EmptyTile>().ToList().ForEach(Board.RecycleTile);
        HideMarks();
    }

    /// <summary>Ends all that is under way, so that nothing reaches into the next battle.</summary>
    public void EndGame()
    {
        StopRoutines();
        HideMarks();
    }

    /// <summary>Hides the stones, ice and countdowns on the board, or those of one cell.</summary>
    public void HideMarks(string? name = null)
    {
        ModeEffects.HideAll(View.debuffRoot, name);
        ModeEffects.HideAll(View.countDownNode, name);
    }

    public void StartAddScore(Node parent) =>
        Effects.ShowEffect(ModeEffects.Score, ScoreTime, parent.WorldPosition, Node, popUp => new ScoreAnim(popUp).SetText());

    static void FlyStone(Vector2 from, Vector2 to, Node parent) =>
        Effects.ShowEffect(ModeEffects.StoneFlying, StoneFlightTime, from, to, parent, Ease.Linear, null);

    static Node LandStone(Vector2 position, Node parent)
    {
        AudioManager.instance.PlayEffect("eff_battle_stone");
        return Effects.ShowEffect(ModeEffects.StoneLanded, StoneSeconds, position, parent)!;
    }

    IEnumerator<Wait> ThrowStone(Vector2 from)
    {
        FlyStone(from, View.playerAi.WorldPosition, Node);
        yield return Wait.Seconds(StoneFlightTime);
        LandStone(View.playerAi.WorldPosition, Node);
    }

    /// <summary>The cell is blocked from the throw on, unless a bomb or the shield frees it early.</summary>
    static IEnumerator<Wait> TakeStone()
    {
        UIEventManager.instance.NotifyEvent(UIEventID.PROP_TIPS);
        if (Board.tileMap.GetRandomEmpty() is not { } cell)
        {
            yield break;
        }

        var blocker = (EmptyTile)Board.GetNewTile(TileType.Empty, cell);
        var position = blocker.obj.WorldPosition;
        FlyStone(View.playerAi.WorldPosition, position, View.debuffRoot);
        yield return Wait.Seconds(StoneFlightTime);
        if (Board.Holds(blocker))
        {
            LandStone(position, View.debuffRoot).Named(blocker.MarkName);
            CountDown.Show(StoneSeconds, position, View.countDownNode, StoneFontSize).Named(blocker.MarkName);
            yield return Wait.Seconds(StoneSeconds);
            Board.RecycleTile(blocker);
        }
    }

    IEnumerator<Wait> ThrowIce()
    {
        Effects.ShowEffect(ModeEffects.IceThrown, IceThrownTime, View.playerNode.WorldPosition, Node);
        yield return Wait.Seconds(IceFlightTime);
        AudioManager.instance.PlayEffect("eff_battle_frozen");
    }

    static IEnumerator<Wait> TakeIce()
    {
        Board.LockInput = true;
        AudioManager.instance.PlayEffect("eff_battle_frozen");
        UIEventManager.instance.NotifyEvent(UIEventID.PROP_TIPS);
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_SHAPE);
        CountDown.Show(IceSeconds, View.mapRoot.WorldPosition, View.countDownNode, IceFontSize).Named("Ice");
        Effects.ShowEffect(ModeEffects.IceOnBlockBoard, IceSeconds, View.mapRoot.WorldPosition, View.debuffRoot);
        yield return Wait.Seconds(IceSeconds);
        Board.LockInput = false;
    }
}
