namespace Varnell.Meta;

/// <summary>The possible contents of reward boxes, grouped by the kind of box.</summary>
public sealed class BoxManager : SingleTon<BoxManager>
{
    Dictionary<string, List<TBox>> m_dicBoxConfigs = [];
    Dictionary<string, List<BoxRandItem>> m_dicRandBoxConfigs = [];

    public BoxDailytHelper cBoxDailyHelper { get; private set; } = null!;

    public override void Init()
    {
        LoadConfig();
        LoadHelper();
    }

    /// <summary>The rows of a group in the table's order. The group must exist.</summary>
    public List<TBox> GetBoxConfig(string boxType) => m_dicBoxConfigs[boxType];

    /// <summary>One row by weight; null for an unknown group or one without any weight.</summary>
    public TBox? GetRandomBox(string boxType) => CommonTool.GetRandomItem(m_dicRandBoxConfigs.GetValueOrDefault(boxType, []), Rng.ForRewards)?.cBox;

    void LoadConfig()
    {
        m_dicBoxConfigs = Configs.Box.Values.GroupBy(row => row.BoxType).ToDictionary(group => group.Key, Enumerable.ToList);
        m_dicRandBoxConfigs = m_dicBoxConfigs
            .ToDictionary(group => group.Key, group => group.Value.ConvertAll(row => new BoxRandItem(row)));
    }

    void LoadHelper() => cBoxDailyHelper = new BoxDailytHelper();
}
