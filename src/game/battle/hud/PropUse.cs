namespace Varnell.Battles;

/// <summary>Tells the game that a prop was used in a battle.</summary>
public static class PropUse
{
    const int ItemBehaviour = 4;
    const int Spent = 3;

    /// <summary>Raises the event for the mode and the robot, and counts the use for the offers.</summary>
    public static void Announce(TriggerPropData prop)
    {
        UIEventManager.instance.NotifyEvent(UIEventID.ACTIVE_TRIGGER_PROP, prop);
        BehaviourManager.instance.DoBehaviour(
            new BehaviourParam(ItemBehaviour, PlayManager.instance.GetGameMode(), Spent, int.Parse(prop.propID), 1));
    }
}
