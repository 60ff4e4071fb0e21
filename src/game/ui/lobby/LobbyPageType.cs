namespace Varnell.Ui;

/// <summary>The lobby's pages from left to right. It shows the first three.</summary>
public enum LobbyPageType
{
    Shop,
    Main,
    Battle,
    Task,
    Rank,
}
