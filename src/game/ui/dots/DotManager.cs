namespace Varnell.Ui;

/// <summary>
/// Keeps a tree of named red dots for each feature. A leaf asks its feature for a count; any other dot sums its children.
/// </summary>
public sealed class DotManager : SingleTon<DotManager>
{
    Dictionary<DotType, Dictionary<string, DotSingle>> mDotDic = [];
    Dictionary<DotType, DotSingle> mDotRoot = [];

    public override void Init() => InitData();

    public void InitData() => (mDotDic, mDotRoot) = ([], []);

    /// <summary>It listens to no event.</summary>
    public void InitEvent()
    {
    }

    /// <summary>Adds dots to a tree and counts it. A parent must be declared in the same call or an earlier one.</summary>
    public void RegDotManager(DotType type, IReadOnlyDictionary<string, DotBase> dic)
    {
        mDotDic.TryAdd(type, []);
        var tree = mDotDic[type];
        foreach (var (name, declaration) in dic)
        {
            tree.TryAdd(name, new DotSingle(name, declaration.parent, declaration.refresh));
        }

        foreach (var dot in dic.Keys.Select(name => tree[name]))
        {
            if (dot.parentName.Length == 0)
            {
                mDotRoot[type] = dot;
            }
            else
            {
                tree[dot.parentName].children[dot.name] = dot;
            }
        }

        RefreshDot(type);
    }

    public void RefreshDot(DotType type) => RefreshSingleDot(mDotRoot[type]);

    /// <summary>The count as it was last computed.</summary>
    public int GetDotCount(DotType type, string name) => mDotDic.TryGetValue(type, out var tree) ? tree[name].count : 0;

    static int RefreshSingleDot(DotSingle dot) =>
        dot.count = dot.children.Count > 0 ? dot.children.Values.Sum(RefreshSingleDot) : dot.refresh!();

    sealed record DotSingle(string name, string parentName, DotFunc? refresh)
    {
        public readonly OrderedDictionary<string, DotSingle> children = [];
        public int count;
    }
}
