/*
 * Turns a tap on one emoji into a SHOW_EXPRESSION event. Init has to run before the button does
 * anything, as it adds the click handler and builds the payload from the side's id and the emoji's
 * row.
 */
namespace Varnell.Battles;

/// <summary>One emoji of the panel.</summary>
public sealed class ExpressionIcon : Component
{
    public const string TemplateName = "expressionIcon";
    public const float Width = 78;
    public const float Height = 72;

    public Image icon = null!;

    ShowExpressionData? eventData;
    Action? onShowExp;

    public TPhiz? config { get; private set; }

    public void Init(TPhiz config, long id, Action? onShowExp)
    {
        (this.config, this.onShowExp) = (config, onShowExp);
        icon.Sprite = BattleArt.Emoji(config.Phiz);
        eventData = new ShowExpressionData(id, config.ID);
        Node.Require<Button>().Clicked.Add(Onclick);
    }

    public void Onclick()
    {
        // The event is raised first, and the callback, which may be null, follows it.
        UIEventManager.instance.NotifyEvent(UIEventID.SHOW_EXPRESSION, eventData);
        onShowExp?.Invoke();
    }

    [Template(TemplateName)]
    static Node Build() => Kit.View<ExpressionIcon>(view =>
        Kit.Tappable(Kit.Stack(Width, Height, view.icon = Kit.Picture(size: 68))));
}
