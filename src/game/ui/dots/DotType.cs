namespace Varnell.Ui;

/// <summary>The feature that owns a tree of red dots.</summary>
public enum DotType
{
    TaskManager,
    DressManager,
    BattleManager,
    MailManager,
    ActivityManager,
}
