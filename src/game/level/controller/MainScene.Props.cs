/*
 * Handles the three prop buttons and the revive. A click stops the prop pointer, checks stock and
 * game state, ends the matching tutorial step, then acts and pays through SpendProp. Undo flies
 * the tray's last tile back, a hint sends lifted copies down the same path as tapped tiles, and a
 * shuffle redeals through RefreshMap, which the revive reuses without paying. A hint that finds no
 * tiles to pull costs nothing.
 */
namespace Varnell.Levels;

// Undo, hint and shuffle, and the revive.
public sealed partial class MainScene
{
    const float UndoSpeed = 18;
    const float HintGrowth = 1.1f;
    const float HintLiftSeconds = 0.1f;

    /// <summary>
    /// False while paused, after a loss, without a board or while the board is animating. A true
    /// result also means Board is not null, which OnClickTips relies on.
    /// </summary>
    bool TakesProps => Game is { IsPuase: false, IsDie: false } && Board is { mIsPlayAni: false };

    public void OnClickOnceReturn()
    {
        AcknowledgeProp();
        // Stock is tested first, so an empty stock opens the offer even while TakesProps is false.
        // Tiles marked mIsTips, those a hint brought in or completed, cannot be undone.
        if (!HasOrOffer(Constant.ITEM_ID_PROP_BACK) || !TakesProps || Tray.GetLastTile() is not { mIsTips: false } last)
        {
            return;
        }

        EndGuide(GuideStep.Undo);
        // Keeps TakesProps false until the flight completes, so no second prop acts while the tile
        // is in the air.
        Game.IsPuase = true;
        Tray.RemoveLast();

        // The running move may still be carrying the tile; the new one lets go of it.
        MoveToBoard();
        Tweens.Sequence(mNodeGame).Append(last.FlyBack(UndoSpeed, Ease.OutCirc)).OnComplete(() => Game.IsPuase = false);
        SpendProp(Constant.ITEM_ID_PROP_BACK, GiftTime.RecallUsedOut);
        CountBehaviour(Constant.ITEM_ID_PROP_BACK);
    }

    public void OnClickTips()
    {
        AcknowledgeProp();
        if (!HasOrOffer(Constant.ITEM_ID_PROP_TIPS) || !TakesProps)
        {
            return;
        }

        EndGuide(GuideStep.Hint);
        List<TileCollider> tiles = [.. Board!.TilesLeft];
        if (tiles.Count == 0)
        {
            return;
        }

        if (Tray.IsEmpty())
        {
            PullTopTriple(tiles);
        }
        else
        {
            CompleteFirstGroup(tiles);
        }
    }

    public void OnClickSortMap()
    {
        AcknowledgeProp();
        if (!TakesProps || !HasOrOffer(Constant.ITEM_ID_PROP_REFRESH))
        {
            return;
        }

        EndGuide(GuideStep.Shuffle);
        RefreshMap();
        SpendProp(Constant.ITEM_ID_PROP_REFRESH, GiftTime.RefreshUsedOut);
        CountBehaviour(Constant.ITEM_ID_PROP_REFRESH);
    }

    public void OnClickRelife() => Tray.PlayRelifeGame(RefreshMap);

    /// <summary>Reshuffles the board and flies it in again.</summary>
    public void RefreshMap()
    {
        Board?.Reshuffle(Tray.Types);
        FlyBoardIn();
    }

    /// <summary>The copy that a hint brings in.</summary>
    public TileCollider CloneNewTile(TileCollider obj) => obj.Lift(HintGrowth, HintLiftSeconds);

    public void UseItem(string itemId, GiftTime triggerTime)
    {
        Wallet.Sub(itemId, 1, isRefresh: true, placement: "level");
        // The refill gift is tied to the stock landing on zero: going from 1 to 0 triggers it,
        // from 2 to 1 does not.
        if (Wallet.Get(itemId) == 0)
        {
            UserLayeringManager.instance.GiftHelper.TrigReFill(triggerTime, "game");
        }
    }

    /// <summary>
    /// The id must be numeric, since int.Parse throws on anything else; SpendProp parses it the
    /// same way.
    /// </summary>
    static void CountBehaviour(string itemId) => BehaviourManager.instance.DoBehaviour(
        new BehaviourParam(
            BehaviourType.ITEM_COUNT_SUB, BehaviourScene.GAME_LEVEL, BehaviourChange.PLAYER, int.Parse(itemId), intCount: 1));

    void AcknowledgeProp()
    {
        StopItemGuide();
        AudioManager.PlayButtonSound();
    }

    /// <summary>A prop that is still locked is not offered.</summary>
    bool HasOrOffer(string itemId)
    {
        // Just a count of exactly 0 opens the offer; a negative count returns false without one.
        var count = Wallet.Get(itemId);
        if (count == 0)
        {
            ShowNoItem(itemId);
        }

        return count > 0;
    }

    void SpendProp(string itemId, GiftTime triggerTime)
    {
        UseItem(itemId, triggerTime);
        TaskManager.instance.NotifyTaskFinishEvent(TaskType.MAINGAME_PROP, 1, int.Parse(itemId));
    }

    void PullTopTriple(List<TileCollider> tiles)
    {
        // For types 4, 7, 7, 4, 7 the last tile is a 7, so the tiles at indexes 4, 2 and 1 are
        // pulled, in that order.
        foreach (var tile in tiles.Where(tile => tile.mType == tiles[^1].mType).TakeLast(TrayRule.Triple).Reverse())
        {
            Pull(tile);
        }

        SpendProp(Constant.ITEM_ID_PROP_TIPS, GiftTime.HintUsedOut);
        CountBehaviour(Constant.ITEM_ID_PROP_TIPS);
    }

    void CompleteFirstGroup(List<TileCollider> tiles)
    {
        var vacancies = Tray.GetVacancyNumber();
        foreach (var group in Tray.FindTipTile())
        {
            // A pair needs 1 more tile and a single tile 2. A group of three or more needs none
            // and is passed over, except with one vacancy left, when it takes 1.
            var needed = vacancies == 1 && group.Count >= TrayRule.Triple ? 1 : TrayRule.Triple - group.Count;
            var found = tiles.Where(tile => tile.mType == group[0].mType).Take(needed).ToList();
            // The missing tiles must fit into the tray and exist on the board: with 1 vacancy, a
            // single tile's 2 partners are refused. If no group qualifies, the loop ends and
            // nothing is spent.
            if (needed > 0 && needed <= vacancies && found.Count == needed)
            {
                found.ForEach(Pull);
                group.ForEach(tile => tile.mIsTips = true);
                SpendProp(Constant.ITEM_ID_PROP_TIPS, GiftTime.HintUsedOut);
                return;
            }
        }
    }

    void Pull(TileCollider tile)
    {
        tile.Node.SetActive(false);
        var copy = CloneNewTile(tile);
        copy.mIsTips = true;
        // Bypasses OnTileMouseUpHandle, so a hinted tile does not start a tutorial step.
        OnTileTouchHandle(tile.mType, copy);
    }
}
