/*
 * Indexes the catalogue's tap effects by item id, then plays the one that matches Player.EffectID
 * at a node's position, or nothing when that id is not listed.
 */
namespace Varnell.Meta;

/// <summary>Plays the player's tap effect.</summary>
public sealed class DecorateEffectHelper
{
    const float EffectSeconds = 0.5f;

    Dictionary<string, SkinData> mEffectDic = [];

    public DecorateEffectHelper() => InitData();

    /// <summary>
    /// Item ids must be unique here, as ToDictionary throws on a repeated key.
    /// </summary>
    public void InitData() => mEffectDic = DecorateManager.instance.GetEffectDatas().ToDictionary(effect => effect.ID);

    public void ShowEffect(Node transform)
    {
        if (mEffectDic.TryGetValue(Player.EffectID, out var effect))
        {
            EffectManager.instance.ShowEffect(effect.resouceName, EffectSeconds, transform.WorldPosition);
        }
    }
}
