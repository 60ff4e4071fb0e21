/*
 * Drives the tutorial overlay one step at a time. ShowGuide() maps the current level to a step and
 * passes it to ShowGuide(int), which checks it against the player's progress, opens or reuses the
 * overlay in mGuideDialog and aims it at a tile or button. EndGuide records the step and drops the
 * overlay; the prop handlers call it when their prop is used, and PointAtNextTile when no guided
 * tile is left on the board.
 */
namespace Varnell.Levels;

// The tutorial's steps.
public sealed partial class MainScene
{
    /// <summary>The open overlay, if any.</summary>
    public NewGuide? mGuideDialog;

    static Vector2 MapFingerOffset => new(1.5f, -2.5f);

    /// <summary>Shows the step with which the current level begins. The undo's step waits for a tile to undo.</summary>
    public void ShowGuide()
    {
        switch (mCurLevel)
        {
            case GuideUnlock.PLAY_GUIDE_LEVEL:
                ShowGuide(GuideStep.Tiles);
                break;
            case GuideUnlock.PROP_TIPS_LEVEL:
                ShowGuide(GuideStep.Hint);
                break;
            case GuideUnlock.PROP_REFERSH_LEVEL:
                ShowGuide(GuideStep.Shuffle);
                break;
        }
    }

    /// <summary>Steps come strictly in order, except for the chapter map's.</summary>
    public void ShowGuide(int curStep)
    {
        if (curStep != GuideStep.ChapterMap && curStep != Player.GetGuideStep())
        {
            return;
        }

        // Flag and overlay are both set before the switch because PointAtNextTile may call
        // EndGuide, which returns at once unless it finds both.
        Game.IsGuide = true;
        var guide = mGuideDialog = mGuideDialog.IsAlive()
            ? mGuideDialog
            : JumpManager.instance.ShowDialog<NewGuide>(NewGuide.TemplateName, DialogAniType.Empty);
        switch (curStep)
        {
            case GuideStep.Tiles:
                PointAtNextTile(guide);
                break;
            case GuideStep.Undo:
                PointAtProp(guide, cGamePage.mGoods[0], "TXT_NO_50015");
                break;
            case GuideStep.Hint:
                PointAtProp(guide, cGamePage.mGoods[1], "TXT_NO_50016");
                break;
            case GuideStep.Shuffle:
                PointAtProp(guide, cGamePage.mGoods[2], "TXT_NO_50017");
                break;
            case GuideStep.ChapterMap:
                guide.PointAtButton(Screens.MainPage!.mUiMainMiniMap, textId: "", MapFingerOffset);
                break;
        }
    }

    /// <summary>Marks a step as done and removes the overlay. False when no guide was showing.</summary>
    public bool EndGuide(int step)
    {
        // The prop handlers call this on ordinary use too; without a running guide the player's
        // progress stays untouched.
        if (!Game.IsGuide || !mGuideDialog.IsAlive())
        {
            return false;
        }

        Game.IsGuide = false;
        Player.FinishGuide(step);
        mGuideDialog.Restore();
        mGuideDialog.Close(DialogAniType.Empty);
        mGuideDialog = null;
        return true;
    }

    void PointAtProp(NewGuide guide, Node button, string textId)
    {
        guide.KeptInView = cGamePage.mToBoard;
        guide.PointAtButton(button, textId);
    }

    void PointAtNextTile(NewGuide guide)
    {
        // Takes the last three tiles of the board in reverse: from a list ending in A, B, C the
        // guide points at C, then B, then A as they leave the board. Without a board the list is
        // empty, so the step ends.
        var tiles = Board?.Tiles.TakeLast(TrayRule.Triple).Reverse().ToList() ?? [];
        tiles.ForEach(tile => tile.mIsGuideTile = true);
        if (tiles.Find(tile => tile.IsOnBoard) is not { } next)
        {
            EndGuide(GuideStep.Tiles);
            return;
        }

        guide.mChangeSortObjs = tiles.ConvertAll(tile => tile.Node);
        guide.PointAt(next, lifted: cGamePage.mToBoard, "TXT_NO_50003");
    }
}
