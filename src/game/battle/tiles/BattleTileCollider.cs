namespace Varnell.Battles;

/// <summary>A tile of the board that both sides share. Ink may hide its face for some seconds.</summary>
public sealed class BattleTileCollider : BoardTile<BattleTileCollider>
{
    public const string TemplateName = "BattleTile2D";

    const string InkSecondsConstant = "7";
    const float NoInk = -1;
    const float InkFade = 0.3f;
    const float LiftGrowth = 1.1f;
    const float LiftSeconds = 0.1f;
    const float ReturnSpeed = 15;

    /// <summary>Set as soon as ink is thrown at the tile, so that no second throw picks it.</summary>
    public bool IsInked;

    Node? inkEffect;
    float inkTime = NoInk;
    bool isReturning;

    /// <summary>A copy with nowhere to go: it was lifted from a tile that is gone, or is flying back to a board that is.</summary>
    public bool IsStray => isReturning
        ? !mTarget.IsAlive()
        : mIsDisClick && mMoveState == ETileMoveState.None && !(mTarget.IsAlive() && mTarget.IsOnBoard);

    static BattleTileGame Battle => BattleTileGame.mInstance;

    bool IsInPlay => Battle.IsEnableGame && QZDialog.isEmpty() && IsOnBoard;

    public override void SetGray()
    {
        base.SetGray();
        DestoryNewTile();
    }

    public override void OnTouchBegin()
    {
        if (IsInPlay && !IsGrey)
        {
            DestoryNewTile();
            (mNewObj, mTargetTile) = (CloneNewTile(), this);
        }
    }

    public override void OnTouchEnd()
    {
        if (mNewObj.IsAlive() && IsInPlay && !Battle.player.IsFullClears())
        {
            Battle.OnTileMouseUpHandle(mType, HideFor(mNewObj));
        }
        else
        {
            DestoryNewTile();
        }
    }

    /// <summary>The robot's take. It snatches a tile that the player is only holding, but not one taken earlier in this frame.</summary>
    public void ChooseTile()
    {
        DestoryNewTile();
        if (IsOnBoard && !Battle.robot.IsFullClears())
        {
            Battle.OnRobotChooseTileHandle(mType, Take());
        }
    }

    /// <summary>Takes the tile off the board, covered or not, and returns the copy that stands for it.</summary>
    public BattleTileCollider Take()
    {
        DestoryNewTile();
        var copy = CloneNewTile();

        // A take during the fly-in would otherwise start, and a bomb go off, outside the screen.
        copy.Node.WorldPosition = RestingPlace;
        return HideFor(copy);
    }

    public BattleTileCollider CloneNewTile()
    {
        var copy = Lift(TemplateName, Battle.mNodeGame, LiftGrowth, LiftSeconds);
        AudioManager.instance.PlayEffect(BattleSounds.Lift);
        if (IsInked)
        {
            (copy.IsInked, copy.inkTime) = (true, inkTime);
            copy.AddInkEffect();
        }

        return copy;
    }

    /// <summary>Sends a copy from a tray back to its place, or drops it when that board has been replaced.</summary>
    public void ReturnToBoard()
    {
        isReturning = true;
        if (mTarget.IsAlive())
        {
            FlyBack(ReturnSpeed).SetTarget(Node);
        }
        else
        {
            Node.Destroy();
        }
    }

    public void AddInkEffect()
    {
        inkEffect ??= Templates.Get(TileEffects.InkOnTile, Templates.EffectPackage).Instantiate(Node);
        StartInkCountDown();
    }

    public void PlayInkThrowEffect()
    {
        AddInkEffect();
        inkEffect!.Require<Animator>().Play(TileEffects.Splat);
    }

    public void RemoveInkEffect()
    {
        StopRoutines();
        inkEffect?.DestroyNow();
        (inkEffect, inkTime, IsInked) = (null, NoInk, false);
    }

    BattleTileCollider HideFor(BattleTileCollider copy)
    {
        (mNewObj, mTargetTile) = (null, null);
        RemoveInkEffect();
        Node.SetActive(false);
        return copy;
    }

    void StartInkCountDown()
    {
        inkTime = inkTime == NoInk ? Constant.GetConstantByID(InkSecondsConstant) : inkTime;
        StopRoutines();
        StartRoutine(CountInkDown(inkEffect!.GetBelow<Label>(includeInactive: true)!));
    }

    IEnumerator<Wait> CountInkDown(Label countDown)
    {
        countDown.Showing($"{inkTime}").Node.SetActive(true);
        while (inkTime > 0)
        {
            yield return Wait.Seconds(1);
            countDown.Text = $"{--inkTime}";
        }

        inkEffect!.GetOrAdd<Group>().TweenAlpha(0, InkFade);
        yield return Wait.Seconds(InkFade);
        RemoveInkEffect();
    }

    [Template(TemplateName)]
    static Node Build() => TileLook.Build().With(new BattleTileCollider());
}
