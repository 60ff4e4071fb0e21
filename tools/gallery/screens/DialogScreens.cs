namespace Dovoru.Tools;

/// <summary>The dialogs that belong to no feature.</summary>
internal static class DialogScreens
{
    [Screen("dialog-confirm")]
    static void Question(GameDriver game) => game.Open<Confirm>().SetText(Texts.TapToContinue, bLanguageID: true);

    [Screen("dialog-tip")]
    static void Tip(GameDriver game) => game.Open<ContentTip>().Load(Texts.Help, Texts.TapToContinue);

    /// <summary>Opens a dialog directly, for those that are dormant or far away. The template has the class's name unless given.</summary>
    public static T Open<T>(this GameDriver game, string? template = null) where T : QZDialog =>
        Utils.ShowDialog<T>(template ?? typeof(T).Name, DialogAniType.Empty, GameSceneManager.GetInstance().DialogPage)!;
}
