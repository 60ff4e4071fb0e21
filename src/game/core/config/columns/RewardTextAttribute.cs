namespace Varnell.Core;

/// <summary>The column holds items and their counts, as in "10022,100|10018,1".</summary>
public sealed class RewardTextAttribute : ReferenceAttribute;
