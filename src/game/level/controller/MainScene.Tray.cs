namespace Varnell.Levels;

// The way of a tile from the tap through the tray to its clear, and the end of the level that follows from it.
public sealed partial class MainScene
{
    const string ClearSound = "eff_shoot_comp";
    const string CoinSound = "eff_common_coin";
    const float ClearGrowth = 1.1f;
    const float ClearSwell = 0.1f;
    const float ClearShrink = 0.2f;
    const float BurstSeconds = 0.5f;

    int runningClears;

    /// <summary>Nothing is left on the board or in the tray, and no triple is still shrinking away.</summary>
    public bool IsCleared => runningClears == 0 && Tray.IsEmpty() && (Board?.IsGameOver() ?? true);

    public bool IsFullClears() => Tray.IsFullClears();

    /// <summary>A tile hands over its floating copy, and is already hidden itself.</summary>
    public void OnTileMouseUpHandle(int type, TileCollider newObj)
    {
        if (mCurLevel is GuideUnlock.PLAY_GUIDE_LEVEL or GuideUnlock.PROP_BACK_LEVEL)
        {
            ShowGuide(mCurLevel == GuideUnlock.PLAY_GUIDE_LEVEL ? GuideStep.Tiles : GuideStep.Undo);
        }

        OnTileTouchHandle(type, newObj);
    }

    public void OnTileTouchHandle(int type, TileCollider newObj)
    {
        lastTouchTime = ClockManager.GetTimeStamp();
        PlayCollectAni(type, newObj);
    }

    public void PlayCollectAni(int type, TileCollider newObj)
    {
        // The lift would go on swelling the tile while the tray shrinks it.
        newObj.Node.KillTweens();
        Tray.Insert(Tray.FindToIdx(type), newObj);
        newObj.mMoveState = ETileMoveState.Start;
        MoveToBoard();
    }

    public void MoveToBoard() => Tray.PlayMoveToBoard(OnTileArrived, FailGame);

    /// <summary>Starts to clear the tray's first triple if all three of its tiles have arrived.</summary>
    public bool Deletes()
    {
        var triple = Tray.FindDelets();
        if (triple.Count < TrayRule.Triple || triple.Exists(tile => tile.mMoveState != ETileMoveState.End))
        {
            return false;
        }

        runningClears++;
        var clear = Tweens.Sequence(mNodeGame).OnComplete(() => FinishClear(triple));
        foreach (var tile in triple)
        {
            Tray.RemoveTile(tile);
            tile.mIsDelete = true;
            clear.Insert(0, tile.Node.TweenScale(tile.Node.Scale * ClearGrowth, ClearSwell))
                .InsertCallback(ClearSwell, () => Burst(tile.Node))
                .Insert(ClearSwell, tile.Node.TweenScale(0, ClearShrink));
        }

        var middle = triple[1].Node;
        cGamePage.DecreaseTotalTime();
        FeedPig(middle);
        cGamePage.RunCollectStar(middle.WorldPosition);
        return true;
    }

    /// <summary>Tries the win. Of two clears that overlap only the later does, or the win would be booked twice.</summary>
    public void SucessGame()
    {
        StopItemGuide();
        if (runningClears == 0)
        {
            WinGameSequence.Build().Next();
        }
    }

    /// <summary>Ends the level if the tray is full without a triple. Behind a dialog it waits, since that may sell another slot.</summary>
    public void FailGame()
    {
        if (!Tray.IsFullClears() || Game.IsDie || !Game.IsStartGame || !QZDialog.isEmpty())
        {
            return;
        }

        leftTilesCount = Board?.LeftTilesCount ?? 0;
        StopItemGuide();
        FailGameSequence.Build().Next();
    }

    /// <summary>Removes a copy that still floats under a finger although a hint has taken its tile.</summary>
    public void CheckTiles()
    {
        for (var i = mNodeGame.Children.Count - 1; i >= 0; i--)
        {
            if (mNodeGame.Children[i].Get<TileCollider>() is { mMoveState: ETileMoveState.None, mTarget.IsOnBoard: false } stray)
            {
                stray.Node.DestroyNow();
            }
        }
    }

    public void PlayPigAni(Node target)
    {
        cGamePage.FlyCoinToPig(target.WorldPosition);
        AudioManager.instance.PlayEffect(CoinSound);
    }

    public void PlayTileEffect(TileCollider objTile)
    {
        if (objTile.mType == (int)ESpecialTileID.Rose)
        {
            cTileEffectHelper.PlayHit(objTile);
        }
    }

    static void Burst(Node tile) => EffectManager.instance.ShowEffect(SharedEffects.ClearBurst, BurstSeconds, tile.WorldPosition);

    void OnTileArrived()
    {
        PlayItemGuide();
        Deletes();
    }

    void FeedPig(Node from)
    {
        var pig = ShopManager.instance.cGoldPigHelper;
        var gold = pig.GetRandomCount();
        if (gold <= 0 || pig.IsFull())
        {
            AudioManager.instance.PlayEffect(ClearSound);
            return;
        }

        pig.AddPig(gold);
        PlayPigAni(from);
    }

    // The tray closes up only after the tiles are gone, or the others would slide under the burst.
    void FinishClear(List<TileCollider> triple)
    {
        runningClears--;
        cCollectHelper.AddCollectionNumber(triple[0].mType, 1);
        cTileEffectHelper.PlayTileEffect(triple[1]);
        triple.ForEach(tile => tile.Node.Destroy());
        SucessGame();
        MoveToBoard();
        Game.IsRunProgress = true;
    }
}
