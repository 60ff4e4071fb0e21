namespace Varnell.Battles;

/// <summary>Chooses the robot for the chosen mode from the table "Match", by the player's grade and streak.</summary>
public sealed class BattleMatch
{
    readonly OrderedDictionary<int, Enemys> matchDatas = [];

    public BattleMatch()
    {
        foreach (var row in Configs.Match.Values.Where(row => row.BattleID == PlayManager.instance.GetGameMode()))
        {
            matchDatas.Add(KeyOf(row.Level, row.Type, row.Cw), GetEnemysByStr(row.Enemy));
        }
    }

    public static Enemys GetEnemysByStr(string text) =>
        new([.. Utils.ParseConfig(text).Select(pair => new Enemy(int.Parse(pair.key), pair.value))]);

    public static int GetEnemyFromList(Enemys list) => (CommonTool.GetRandomItem(list.enemys, Rng.ForBattles) ?? list.enemys[^1]).id;

    /// <summary>A row of "TileAI". A grade or streak without a row of its own uses the mode's first.</summary>
    public int GetEnemy(int level, int type, int count) => matchDatas.Count == 0
        ? Constant.DEFAULT_ENEMY_ID
        : GetEnemyFromList(matchDatas.GetValueOrDefault(KeyOf(level, type, count)) ?? matchDatas.GetAt(0).Value);

    static int KeyOf(int level, int type, int count) => level * 10_000 + type * 100 + Math.Clamp(count, 1, Constant.MAX_MUTI_WINLOSE_TIME);

    /// <summary>The robots that one row offers.</summary>
    public sealed record Enemys(List<Enemy> enemys)
    {
        public int totalWeight => enemys.Sum(enemy => enemy.weight);
    }

    /// <summary>A robot and its chance.</summary>
    public sealed class Enemy : RandomItem
    {
        public Enemy(int id, int weight) => (this.id, oldWeight) = (id, weight);

        public int id { get; }

        public int weight => oldWeight;
    }
}
