/*
 * Handles what a side can do beyond taking a tile: spending props, setting off cleared ink and
 * bomb tiles, and giving tiles back when its tray is full. The Use methods for props return
 * whether the prop was used, and BattleTileGame starts the player's sound and cool-down from that.
 * A hint and a bomb share FindTipItems, but a hint's copies go through Collect into the tray while
 * a bomb's are destroyed by Blast. The counts of ink and bombs live in BattleManager, where the
 * next board's deal reads them.
 */
namespace Varnell.Battles;

// Props, special tiles and the penalty for a full tray. The player's props come out of the wallet; the robot's are free.
public sealed partial class TilePlayer
{
    const float DisturbSeconds = 5;
    const float RobotBlotScale = 3.2f;
    const int GoldForGoldShelf = 100;
    const float FuseGrowth = 1.05f;
    const float FuseSeconds = 0.7f;
    const float BlastSeconds = 0.05f;

    /// <summary>The target of the bombs' tweens.</summary>
    public Node bombBoard = null!;

    public BattleEffect battleEffect = null!;

    /// <summary>The head on which the player's disturb prop lands.</summary>
    public Node mImgPlayerMask = null!;

    static BattleTileGame Battle => BattleTileGame.mInstance;

    /// <summary>The player's counts stand for the ink and bombs of the shared board, whoever clears them.</summary>
    static BattleSocre Specials => BattleManager.instance.PlayerScore;

    /// <summary>
    /// With 99 gold the shop opens on tab 0, and from 100 on tab 1.
    /// </summary>
    public static void ShowShop() => JumpManager.instance.ShowDialog<Shop>("Shop", DialogAniType.Normal)
        .SetTab(Wallet.Gold >= GoldForGoldShelf ? 1 : 0);

    /// <summary>
    /// The switch binds tighter than the and operator, so a disabled game gives false before any
    /// prop is tried.
    /// </summary>
    public bool UseProp(int propID) => Battle.IsEnableGame && $"{propID}" switch
    {
        Constant.ITEM_ID_PROP_TIPS => UseTip(),
        Constant.ITEM_ID_PROP_HOLY => UseRelive(),
        Constant.ITEM_ID_PROP_INK => UseDisturb(),
        _ => false,
    };

    public bool UseTip()
    {
        if (Lacks(Constant.ITEM_ID_PROP_TIPS))
        {
            ToastManager.Show("TXT_NO_60032");
            return false;
        }

        // The search comes before the payment, so a hint that finds nothing costs nothing.
        var found = FindTipItems();
        if (found.Count == 0)
        {
            return false;
        }

        found.ForEach(ChooseTipTile);
        ConsumeProp(Constant.ITEM_ID_PROP_TIPS);
        return true;
    }

    /// <summary>No side ever dies in this mode, so the prop is never used.</summary>
    public bool UseRelive()
    {
        if (Lacks(Constant.ITEM_ID_PROP_HOLY))
        {
            ShowShop();
        }

        return false;
    }

    public bool UseDisturb()
    {
        if (!Battle.IsEnableGame)
        {
            return false;
        }

        if (Lacks(Constant.ITEM_ID_PROP_INK))
        {
            ShowShop();
            return false;
        }

        if (isMe)
        {
            TileEffects.Show(TileEffects.InkOnHead, mImgPlayerMask, DisturbSeconds);
            ConsumeProp(Constant.ITEM_ID_PROP_INK);
        }
        else
        {
            var blot = TileEffects.Show(TileEffects.InkOnTile, Node, DisturbSeconds).Scaled(RobotBlotScale).Sorted(BattleOrder.Effects);
            blot.Require<Animator>().Play(TileEffects.Splat);
        }

        return true;
    }

    public void UseMapProp() => TriggerInkOnMap();

    public void OnPlayerDead()
    {
        AudioManager.instance.PlayEffect(BattleSounds.FullTray);
        // The last three tiles fly back, so a tray of seven keeps four, and only the types of
        // those four are passed on to the reshuffle.
        items.Relive().ForEach(tile => tile.ReturnToBoard());
        RefreshSortMap();
    }

    bool Lacks(string propID) => isMe && Wallet.Get(propID) <= 0;

    List<BattleTileCollider> FindTipItems() => mapControl.IsAlive() ? TipSearch.Find([.. mapControl.TilesLeft], items.Items) : [];

    void ChooseTipTile(BattleTileCollider tile)
    {
        var copy = tile.Take();
        copy.mIsTips = true;
        Battle.Collect(this, tile.mType, copy);
    }

    void ConsumeProp(string propID)
    {
        if (isMe)
        {
            Wallet.Sub(propID, 1, true, BattleConst.Placement);
        }

        // The robot's use is announced too, though nothing is taken from a wallet.
        PropUse.Announce(new TriggerPropData(playerId, propID));
    }

    void TriggerInkOnMap()
    {
        var robot = BattleManager.instance.RobotSocre;
        if (robot.InkNum > 0)
        {
            robot.InkNum--;
            battleEffect.PlayInkOnMap(mapControl?.RandomTopCollider());
        }
    }

    void TriggerInkOnHead(int type)
    {
        if (type == (int)ESpecialTileID.Ink && Specials.InkNum > 0)
        {
            // The deal reads this count, so the next board gets one triple of ink fewer.
            Specials.InkNum--;
            battleEffect.PlayInkOnHead();
        }
    }

    /// <summary>Blasts what a hint would take, with its partners in the tray, as one more clear.</summary>
    void TriggerBomb(int type)
    {
        if (type != (int)ESpecialTileID.Bomb || Specials.BombNum <= 0 || FindTipItems() is not [var first, ..] found)
        {
            return;
        }

        // A triple needs three: two tiles found on the board take one partner from the tray, and
        // three take none.
        var partners = items.Items.Where(tile => tile.mType == first.mType).TakeLast(TrayRule.Triple - found.Count).ToList();
        items.Items.RemoveAll(partners.Contains);
        Blast([.. found.Select(tile => tile.Take()), .. partners]);
        // These tiles never passed through Collect, which would have made this check.
        Battle.CheckMapClear();
    }

    void Blast(List<BattleTileCollider> tiles)
    {
        var (position, type) = (tiles[0].Node.WorldPosition, tiles[0].mType);
        // The swell ends at 0.7 seconds and the return to scale 1 at 0.75, just after the blast
        // shows at 0.65. Only then do the tiles go, and the new layout closes the gaps that the
        // partners left in the tray.
        var blast = Tweens.Sequence(bombBoard).OnComplete(() =>
        {
            OnClearOne(position, type);
            Specials.BombNum = Math.Max(Specials.BombNum - 1, 0);
            tiles.ForEach(tile => tile.Node.Destroy());
            items.MoveToBoard(toBoard);
        });
        // A move state other than None also keeps SweepStrayCopies from destroying these copies,
        // whose own tiles have already left the board.
        foreach (var tile in tiles)
        {
            (tile.mIsTips, tile.mIsDelete, tile.mMoveState) = (true, true, ETileMoveState.Start);
            blast.Insert(0, tile.Node.TweenScale(tile.Node.Scale * FuseGrowth, FuseSeconds))
                .Insert(FuseSeconds, tile.Node.TweenScale(1, BlastSeconds));
        }

        battleEffect.PlayBombEffect(tiles);
        AudioManager.instance.PlayEffect(BattleSounds.Clear);
    }

    /// <summary>Deals the board anew, with a tile of each type that is left in this tray on top.</summary>
    void RefreshSortMap()
    {
        // Without a board, or during its fly-in, nothing is dealt anew.
        if (mapControl is { mIsPlayAni: false } board)
        {
            board.Reshuffle(items.Types);
            board.ResetTouchTiles();
            board.SavePosition();
            board.Play();
        }
    }
}
