namespace Varnell.Battles;

/// <summary>Tells the game that a prop was used in a battle.</summary>
public static class PropUse
{
    /// <summary>Raises the event for the mode and the robot, and counts the use for the offers.</summary>
    public static void Announce(TriggerPropData prop)
    {
        UIEventManager.instance.NotifyEvent(UIEventID.ACTIVE_TRIGGER_PROP, prop);
        BehaviourManager.instance.DoBehaviour(new BehaviourParam(
            BehaviourType.ITEM_COUNT_SUB, PlayManager.instance.GetGameMode(), BehaviourChange.PLAYER, int.Parse(prop.propID), 1));
    }
}
