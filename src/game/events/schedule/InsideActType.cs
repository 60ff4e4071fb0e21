namespace Varnell.Events;

/// <summary>The values of <see cref="TActivity.InsideType"/>: which table <see cref="TActivity.InsideParam"/> points into.</summary>
public static class InsideActType
{
    public const int CHRISTMAS_RANK = 1;
}
