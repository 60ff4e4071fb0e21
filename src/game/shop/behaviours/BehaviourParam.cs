namespace Varnell.Shops;

/// <summary>Describes something that the player did, for the offers to count.</summary>
public sealed class BehaviourParam(int intType, int intScene, int intChange, int intValue, int intCount)
{
    public int intType = intType;
    public int intScene = intScene;
    public int intChange = intChange;
    public int intValue = intValue;
    public int intCount = intCount;
}
