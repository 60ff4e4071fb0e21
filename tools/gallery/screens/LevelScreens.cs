/*
 * Leads into a classic level, alone or with a guide, and to the pages of the help dialog. Several
 * marks on one method photograph the same steps at different levels. For the opening guides the
 * level is all that differs, so the GuideUnlock constant in the mark decides which guide appears.
 */
namespace Dovoru.Tools;

/// <summary>The classic level and its guides.</summary>
static class LevelScreens
{
    [Screen("level-play", Level = 17)]
    [Screen("level-large", Level = 400)]
    static void Play(GameDriver game)
    {
        game.StartLevel();
        // The list fixes the four tiles before the first tap, so that tiles freed by a tap cannot
        // change the choice.
        game.FreeTiles.Take(4).ToList().ForEach(game.Tap);
    }

    [Screen("level-festival", Level = 410, Settle = 1.5f)]
    static void FestivalTask(GameDriver game)
    {
        // The date has to move before the level starts, so that the level is set up on that day.
        game.JumpTo(new DateTime(2027, 1, 12, 12, 0, 0));
        game.StartLevel();
    }

    [Screen("level-guide-tiles", Level = GuideUnlock.PLAY_GUIDE_LEVEL)]
    [Screen("level-guide-hint", Level = GuideUnlock.PROP_TIPS_LEVEL)]
    [Screen("level-guide-shuffle", Level = GuideUnlock.PROP_REFERSH_LEVEL)]
    static void OpeningGuide(GameDriver game) => game.StartLevel();

    [Screen("level-guide-undo", Level = GuideUnlock.PROP_BACK_LEVEL)]
    static void UndoGuide(GameDriver game)
    {
        game.StartLevel();
        game.Tap(game.FreeTiles.First());
    }

    [Screen("level-guide-map", Level = GuideUnlock.NEWMAP_LEVEL)]
    static void MapGuide(GameDriver game)
    {
        game.DismissDialogs();
        game.Classic.ShowGuide(GuideStep.ChapterMap);
    }

    [Screen("level-help-triple", Settle = 1.9f)]
    static void HelpTriple(GameDriver game) => game.Open<Guide>();

    [Screen("level-help-undo")]
    static void HelpUndo(GameDriver game) => HelpPage(game, 1);

    [Screen("level-help-hint")]
    static void HelpHint(GameDriver game) => HelpPage(game, 2);

    [Screen("level-help-shuffle")]
    static void HelpShuffle(GameDriver game) => HelpPage(game, 3);

    [Screen("level-combo", Level = 5, Settle = 0.5f)]
    static void ComboCounter(GameDriver game)
    {
        game.StartLevel();
        Templates.Get(Combo.TemplateName).Instantiate(GameSceneManager.GetInstance().DialogPage).At(0, 400).Require<Combo>().Play(12);
    }

    static void HelpPage(GameDriver game, int page)
    {
        var help = game.Open<Guide>();
        // The dialog gets two frames to start up before its page is turned, so that its own start
        // does not undo the choice.
        game.Step(2);
        help.SetPage(page);
    }
}
