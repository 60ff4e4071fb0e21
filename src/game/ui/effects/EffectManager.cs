namespace Varnell.Ui;

/// <summary>Shows the templates of the package "effect" for a while, and parks their instances for the next show.</summary>
public class EffectManager : SingleManager<EffectManager>
{
    readonly List<Dat_Effect> m_Effects = [];
    readonly Dictionary<string, Queue<Dat_Effect>> m_CachedEffects = [];

    Node m_Obj => field ??= Scene.Create("Parked", Node).Inactive();

    /// <summary>Shows an effect at a world position for <paramref name="time"/> seconds. Null for an empty or unknown name.</summary>
    public Node? ShowEffect(string? asset, float time, Vector2 pos, Node? parent = null, Action<Node>? OnLoaded = null)
    {
        var effect = Activate(asset, time, pos, parent);
        if (effect is not null)
        {
            OnLoaded?.Invoke(effect.obj);
            StartRoutine(doaa(effect));
        }

        return effect?.obj;
    }

    /// <summary>The same, giving the instance a name.</summary>
    public Node? ShowEffect(string? asset, float time, Vector2 pos, string name, Node? parent = null, Action<Node>? OnLoaded = null) =>
        ShowEffect(asset, time, pos, parent, effect =>
        {
            effect.Name = name;
            OnLoaded?.Invoke(effect);
        });

    /// <summary>Shows an effect that moves from one world position to another.</summary>
    public Node? ShowEffect(string asset, float time, Vector2 startWorldPos, Vector2 endWorldPos, Node? parent, Ease ease, Action? callBack)
    {
        var effect = Activate(asset, time, startWorldPos, parent);
        if (effect is not null)
        {
            TweenUtil.SetTween(effect.obj).DOMove(endWorldPos, time).SetEase(ease).OnComplete(callBack);
        }

        return effect?.obj;
    }

    /// <summary>Wipes what the trails at and below a node have left behind so far.</summary>
    public void ClearAllTrail(Node obj) =>
        obj.GetAllBelow<Particles>().FindAll(spray => spray.Style.StaysBehind).ForEach(trail => trail.Clear());

    /// <summary>Parks every effect at once.</summary>
    public void Clear()
    {
        m_Effects.ForEach(Park);
        m_Effects.Clear();
    }

    public List<Dat_Effect> GetEffectList(string assetName) => m_Effects.FindAll(effect => effect.asset == assetName && effect.timer > 0);

    public int QueryEffectCount(string assetName) => GetEffectList(assetName).Count;

    public float GetEffectWaitTime(string assetName) => GetEffectList(assetName).Select(effect => effect.timer).DefaultIfEmpty().Max();

    protected override void OnStep()
    {
        for (int i = m_Effects.Count - 1; i >= 0; i--)
        {
            var effect = m_Effects[i];
            effect.timer -= Clock.DeltaTime;
            if (effect.timer < 0)
            {
                m_Effects.RemoveAt(i);
                Park(effect);
            }
        }
    }

    Dat_Effect? Activate(string? asset, float time, Vector2 pos, Node? parent)
    {
        if (string.IsNullOrEmpty(asset) || GetCached(asset, parent ?? Node) is not { } effect)
        {
            return null;
        }

        effect.timer = time;
        m_Effects.Add(effect);

        // An effect starts as it is activated, so it must be in its place first.
        effect.obj.WorldPosition = pos;
        effect.obj.SetActive(true);
        return effect;
    }

    // Whoever shows an effect may still move it in the same frame.
    IEnumerator<Wait> doaa(Dat_Effect dat_Effect)
    {
        yield return Wait.EndOfFrame;
        ClearAllTrail(dat_Effect.obj);
    }

    static Dat_Effect? GetCached(Queue<Dat_Effect> effectList)
    {
        while (effectList.TryDequeue(out var effect))
        {
            if (effect.obj.IsAlive())
            {
                return effect;
            }

            if (effectList.Count > 0)
            {
                Log.Error("有空特效");
            }
        }

        return null;
    }

    /// <summary>A parked or new instance under <paramref name="parent"/>, switched off.</summary>
    Dat_Effect? GetCached(string asset, Node parent)
    {
        var effect = GetCached(GetListFromCached(asset)) ?? Make(asset);
        effect?.obj.Inactive().SetParent(parent);
        return effect;
    }

    static Dat_Effect? Make(string asset)
    {
        if (AssetManager.instance.LoadAsset<Node>(Templates.EffectPackage, asset) is { } original)
        {
            return new Dat_Effect(asset, original.CopyDormant());
        }

        Log.Error($"Missing effect \"{asset}\".");
        return null;
    }

    Queue<Dat_Effect> GetListFromCached(string asset) => m_CachedEffects.GetValueOrDefault(asset) ?? (m_CachedEffects[asset] = []);

    void Park(Dat_Effect effect)
    {
        if (effect.obj.IsAlive())
        {
            GetListFromCached(effect.asset).Enqueue(effect);
            effect.obj.SetParent(m_Obj);
        }
    }

    /// <summary>One instance of an effect, with the seconds that it has left.</summary>
    public sealed record Dat_Effect(string asset, Node obj)
    {
        public float timer;
    }
}
