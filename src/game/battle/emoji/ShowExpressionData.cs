namespace Varnell.Battles;

/// <summary>Announces that the side <paramref name="id"/> shows an emoji, which is a row of "Phiz".</summary>
public sealed record ShowExpressionData(long id, string phizId);
