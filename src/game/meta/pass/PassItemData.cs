namespace Varnell.Meta;

/// <summary>What the pass shows for one grade.</summary>
public sealed record PassItemData(
    int Grade, EPassState PassState, int ItemType, Sprite? IconSprite, string IconResName, string NumName, int Score, int Style);
