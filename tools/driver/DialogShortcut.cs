namespace Dovoru.Tools;

/// <summary>Opens a dialog directly, for those that are dormant or far away.</summary>
public static class DialogShortcut
{
    /// <summary>The template has the class's name unless given.</summary>
    public static T Open<T>(this GameDriver game, string? template = null) where T : QZDialog =>
        Utils.ShowDialog<T>(template ?? typeof(T).Name, DialogAniType.Empty, GameSceneManager.GetInstance().DialogPage);
}
