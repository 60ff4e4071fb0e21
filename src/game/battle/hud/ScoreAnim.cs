namespace Varnell.Battles;

/// <summary>A pop-up that shows what a tile is worth at the present combo level, in that level's colour.</summary>
public sealed class ScoreAnim(Node obj)
{
    public readonly Node obj = obj;
    public readonly Label score = obj.Find("Text")!.Require<Label>();

    public void SetText()
    {
        var tier = BattleManager.instance.CurCombo!;
        score.Text = $"{tier.Score}";
        score.Color = Color.Rgb(tier.Txt switch
        {
            BattleConst.COMBO_AMAZING => 0xe862f0u,
            BattleConst.COMBO_EXCELLENT => 0xffd94cu,
            BattleConst.COMBO_GREAT => 0x79d951u,
            _ => 0x3a91ffu,
        });
    }
}
