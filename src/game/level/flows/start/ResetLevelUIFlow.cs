/*
 * Refreshes the banner and the page from the level's row; without a row the banner is still
 * refreshed, but the step fails.
 */
namespace Varnell.Levels;

/// <summary>Prepares the page for the level.</summary>
public sealed class ResetLevelUIFlow : LevelFlow
{
    public override void DoAction()
    {
        Controller.RefreshBanner();
        if (Config is not { } config)
        {
            Stop();
            return;
        }

        Page.RefreshUI(config);
        Succeed();
    }
}
