namespace Varnell.Battles;

/// <summary>The panel from which the player picks an emoji.</summary>
public sealed class BattleExpression : Component
{
    public Node phizRootObj = null!;

    public static BattleExpression Create() => Kit.View<BattleExpression>(panel =>
    {
        panel.phizRootObj = Kit.Grid(3, ExpressionIcon.Width, ExpressionIcon.Height);
        panel.phizRootObj.Require<GridLayout>().Spacing = Vector2.Zero;
        return Kit.Shade(256, 156, panel.phizRootObj).Named("Emoji");
    });

    /// <summary>Offers the emoji of one type, to be shown by the side <paramref name="id"/>.</summary>
    public void Init(int type, long id)
    {
        foreach (var row in Configs.Phiz.Values.Where(row => row.Type == type))
        {
            Templates.Get(ExpressionIcon.TemplateName).Instantiate(phizRootObj).Named(row.Phiz)
                .Require<ExpressionIcon>().Init(row, id, null);
        }
    }
}
