namespace Varnell.Modes;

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

    readonly List<ScoreAnim> ScorePool = [];

    static ZuvoruzPlayCtrl Play => ZuvoruzPlayCtrl.instance;
    static TileCtrl Board => TileCtrl.instance;
    static EffectManager Effects => EffectManager.instance;

    /// <summary>What the stone and the countdown on a blocked cell are called.</summary>
    public static string MarkName(BaseTile blocker) => $"{blocker.CellPos.x}_{blocker.CellPos.y}";

    public static Node StartCountDown(int num, Vector2 pos, float size) => CountDown.Show(num, pos, Play.countDownNode, size);

    /// <summary>The player's stone starts from <paramref name="tile"/>.</summary>
    public void StartStone(PlayerType type, BaseTile? tile = null) => StartRoutine(StoneSkill(tile, type));

    public void StartIce(PlayerType type) => StartRoutine(IceSkill(type));

    public void ClearAllDebuff()
    {
        Effects.ShowEffect(ModeEffects.Holy, HolyTime, Play.mapRoot.WorldPosition, Node);
        Board.LockInput = false;
        Board.tileMap.All.OfType<EmptyTile>().ToList().ForEach(Board.RecycleTile);
        HideMarks();
    }

    /// <summary>Ends all that is under way, so that nothing reaches into the next battle.</summary>
    public void EndGame()
    {
        StopRoutines();
        ModeEffects.HideAll(Node);
        HideMarks();
    }

    /// <summary>Hides the stones, ice and countdowns on the board, or those of one cell.</summary>
    public void HideMarks(string? name = null)
    {
        ModeEffects.HideAll(Play.debuffRoot, name);
        ModeEffects.HideAll(Play.countDownNode, name);
    }

    /// <summary>Shows what a cleared tile was worth over its cell.</summary>
    public void StartAddScore(Node parent) => AddScoreAnim(parent);

    static Node NewScorePopUp() => AssetManager.instance.LoadAsset<Node>(Templates.EffectPackage, ModeEffects.Score)!.CopyDormant();

    static void FlyStone(Vector2 from, Vector2 to, Node parent) =>
        Effects.ShowEffect(ModeEffects.StoneFlying, StoneFlightTime, from, to, parent, Ease.Linear, null);

    static Node LandStone(Vector2 position, Node parent)
    {
        AudioManager.instance.PlayEffect("eff_battle_stone");
        return Effects.ShowEffect(ModeEffects.StoneLanded, StoneSeconds, position, parent)!;
    }

    // Timed by a delayed call, since the end of the battle stops all routines and a pop-up must still go.
    void AddScoreAnim(Node parent)
    {
        var popUp = ScorePool.LastOrDefault() ?? new ScoreAnim(NewScorePopUp());
        ScorePool.Remove(popUp);
        popUp.obj.SetParent(parent);
        popUp.obj.At(0, 0).SetActive(true);
        popUp.SetText();
        this.CallAfter(ScoreTime, () =>
        {
            popUp.obj.SetActive(false);
            ScorePool.Add(popUp);
        });
    }

    IEnumerator<Wait> StoneSkill(BaseTile? tile, PlayerType type) =>
        type == PlayerType.Player ? ThrowStone(tile!.obj.WorldPosition) : TakeStone();

    IEnumerator<Wait> IceSkill(PlayerType type) => type == PlayerType.Player ? ThrowIce() : TakeIce();

    IEnumerator<Wait> ThrowStone(Vector2 from)
    {
        FlyStone(from, Play.playerAi.WorldPosition, Node);
        yield return Wait.Seconds(StoneFlightTime);
        LandStone(Play.playerAi.WorldPosition, Node);
    }

    /// <summary>The cell is blocked from the throw on, unless a bomb or the shield frees it early.</summary>
    static IEnumerator<Wait> TakeStone()
    {
        UIEventManager.instance.NotifyEvent(UIEventID.PROP_TIPS);
        if (Board.tileMap.GetRandomEmpty() is not { } cell)
        {
            Log.Info("没有空位");
            yield break;
        }

        var blocker = Board.GetNewTile(TileType.Empty, cell);
        var position = blocker.obj.WorldPosition;
        FlyStone(Play.playerAi.WorldPosition, position, Play.debuffRoot);
        yield return Wait.Seconds(StoneFlightTime);
        if (Board.Holds(blocker))
        {
            LandStone(position, Play.debuffRoot).Named(MarkName(blocker));
            StartCountDown(StoneSeconds, position, StoneFontSize).Named(MarkName(blocker));
            yield return Wait.Seconds(StoneSeconds);
            Board.RecycleTile(blocker);
        }
    }

    IEnumerator<Wait> ThrowIce()
    {
        Effects.ShowEffect(ModeEffects.IceThrown, IceThrownTime, Play.playerNode.WorldPosition, Node);
        yield return Wait.Seconds(IceFlightTime);
        AudioManager.instance.PlayEffect("eff_battle_frozen");
    }

    static IEnumerator<Wait> TakeIce()
    {
        Board.LockInput = true;
        AudioManager.instance.PlayEffect("eff_battle_frozen");
        UIEventManager.instance.NotifyEvent(UIEventID.PROP_TIPS);
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_SHAPE);
        StartCountDown(IceSeconds, Play.mapRoot.WorldPosition, IceFontSize).Named("Ice");
        Effects.ShowEffect(ModeEffects.IceOnBlockBoard, IceSeconds, Play.mapRoot.WorldPosition, Play.debuffRoot);
        yield return Wait.Seconds(IceSeconds);
        Board.LockInput = false;
    }
}
