namespace Varnell.Shops;

/// <summary>Counts what the player does, so that offers can follow it.</summary>
public sealed class BehaviourManager : SingleTon<BehaviourManager>
{
    public void DoBehaviour(BehaviourParam cParam)
    {
        // PENDING: count the behaviour that the parameters describe
    }

    public void DoBehaviour(int intID, int intCount)
    {
        // PENDING: count the behaviour
    }
}
