/*
 * Holds one node for each effect name and one action for each prop key. CreateEffect moves an
 * effect from the inactive idle node to the visible layer, building it on first use, and
 * ShowEffect puts it back there when its time is over. TriggerEffect runs what RegisterTrigger
 * stored under the same key.
 */
namespace Varnell.Battles;

/// <summary>Keeps a mode's effects for reuse, and what each of its props does.</summary>
public sealed class BattleGameEffects : Component
{
    public Node cachedTransform = null!;

    readonly Dictionary<string, Node> effects = [];
    readonly Dictionary<string, EffectTriggerAction> triggers = [];

    /// <summary>Answers whether the prop could be used.</summary>
    public delegate bool EffectTriggerAction();

    /// <summary>A layer above the board that fills its parent.</summary>
    public static BattleGameEffects Create() =>
        Kit.Page<BattleGameEffects>(store => [store.cachedTransform = new Node("Idle").Inactive()]).Sorted(BattleOrder.Effects);

    /// <summary>
    /// A second action for a key replaces the first, while a null one leaves it in place.
    /// </summary>
    public void RegisterTrigger(string key, EffectTriggerAction? action)
    {
        if (action is not null)
        {
            triggers[key] = action;
        }
    }

    /// <summary>
    /// The key must have been registered, as the lookup throws for one that is missing.
    /// </summary>
    public bool TriggerEffect(string key) => triggers[key]();

    public Node? CreateEffect(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        // The table can outlast a node, so a dead one is built again under the same name.
        if (!effects.TryGetValue(name, out var effect) || !effect.IsAlive())
        {
            effect = effects[name] = Templates.Get(name, Templates.EffectPackage).Instantiate(cachedTransform);
        }

        effect.SetParent(Node);
        return effect;
    }

    public void ShowEffect(string? name, float duration, Action? callback = null) => ShowEffect(CreateEffect(name), duration, callback);

    /// <summary>
    /// With a null effect no timer starts and the callback doesn't run.
    /// </summary>
    public void ShowEffect(Node? effect, float duration, Action? callback = null)
    {
        if (effect is null)
        {
            return;
        }

        effect.SetActive(true);
        Tweens.After(duration, () =>
        {
            effect.Inactive().SetParent(cachedTransform);
            callback?.Invoke();
        }, Node);
    }
}
