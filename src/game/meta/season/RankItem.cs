namespace Varnell.Meta;

/// <summary>The three texts of a <see cref="PlayerRankItem"/>.</summary>
[CopiedWithOwner]
public sealed class RankItem
{
    public Label txt_name = null!;
    public Label txt_rank = null!;
    public Label txt_score = null!;
}
