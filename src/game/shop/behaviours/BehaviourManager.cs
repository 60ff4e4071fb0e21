namespace Varnell.Shops;

/// <summary>Counts what the player does, for as long as the game is installed, so that offers can follow it.</summary>
public sealed class BehaviourManager : SingleTon<BehaviourManager>
{
    /// <summary>The lines that <see cref="WriteBehaviour"/> has written.</summary>
    public string sClassAll = "";

    readonly Dictionary<int, int> m_dicRef = [];
    readonly Dictionary<int, int> m_dicAllBehaviour = [];

    static DBehaviour Stored => Game.mBehaviour;

    public static int GetRefID(int type, int scene, int change, int value) =>
        type * Constant.MATH.TEN_MILLION + scene * Constant.MATH.MILLION + change * Constant.MATH.HUNDRED_THOUSAND + value;

    public override void Init()
    {
        base.Init();
        LoadConfig();
    }

    public void LoadConfig()
    {
        m_dicRef.Clear();
        m_dicAllBehaviour.Clear();
        foreach (var row in Configs.Behaviour.Values)
        {
            LoadBehaviour(row);
        }
    }

    public void LoadBehaviour(TBehaviour row)
    {
        if (row.Type != BehaviourType.TRIG_COUNT_ADD)
        {
            m_dicRef[GetRefID(row.Type, row.Scene, row.Change, row.Value)] = row.UID;
        }

        m_dicAllBehaviour[row.UID] = Stored.GetCount(row.UID);
    }

    public int GetBehaviourID(BehaviourParam param) =>
        m_dicRef.GetValueOrDefault(GetRefID(param.intType, param.intScene, param.intChange, param.intValue));

    public int GetBehaviourCount(int id) => m_dicAllBehaviour.GetValueOrDefault(id);

    public void DoBehaviour(BehaviourParam cParam) => DoBehaviour(GetBehaviourID(cParam), cParam.intCount);

    /// <summary>A behaviour without a row is ignored.</summary>
    public void DoBehaviour(int id, int count)
    {
        if (m_dicAllBehaviour.ContainsKey(id))
        {
            m_dicAllBehaviour[id] += count;
            Stored.AddCount(id, count);
            UIEventManager.instance.NotifyEvent(UIEventID.DO_BEHAVIOUR, id);
        }
    }

    /// <summary>Writes a row as a line of <see cref="BehaviourID"/>.</summary>
    public void WriteBehaviour(TBehaviour row) => sClassAll += $"public const int {row.Name} = {row.UID};\n";
}
