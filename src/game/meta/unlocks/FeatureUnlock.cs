/*
 * Lights one panel for each feature id it is given and closes on a tap or the back button.
 * UnlockManager.DoAction opens the dialog, passes the ids through SetData and hooks the closing,
 * so that the lobby plays its unlock lights as the dialog goes. OnStart leads both ways of closing
 * to OnMaskClick.
 */
namespace Varnell.Meta;

/// <summary>Announces newly opened features. A tap anywhere closes it.</summary>
public sealed class FeatureUnlock : QZDialog
{
    public Node objUnlockFast = null!;
    public Node objUnlockSlot = null!;
    public Node objUnlockBattle = null!;
    public Label textTip = null!;

    List<string> unlockItems = [];

    /// <summary>
    /// Built afresh on each read, so it holds the panels that Build has assigned by then. An id
    /// without an entry here shows no panel.
    /// </summary>
    Dictionary<string, Node> objItems => new()
    {
        [UnlockID.Fast] = objUnlockFast,
        [UnlockID.Slot] = objUnlockSlot,
        [UnlockID.Battle] = objUnlockBattle,
    };

    public void SetData(List<string> items)
    {
        unlockItems = items;
        // Goes through the panels, not the ids, so that those not listed are hidden: given only
        // "3", the battle panel shows and the other two go.
        foreach (var (id, panel) in objItems)
        {
            panel.SetActive(unlockItems.Contains(id));
        }
    }

    public void OnMaskClick(PointerEvent? eventData) => Close(DialogAniType.Normal);

    protected override void OnStart()
    {
        isDisableSpace = true;
        OnClickAndroidBack = () => OnMaskClick(null);
        m_mask.GetOrAdd<PointerTrigger>().Clicked.Add(OnMaskClick);
    }

    // Not full-screen: the lobby must stay active behind it, or it would not play the lights that end the pop-up.
    [Template("FeatureUnlock")]
    static Node Build() => Kit.Overlay<FeatureUnlock>(dialog => Kit.Column(40,
        Kit.Ribbon(Tone.Alert, Kit.Title("TXT_NO_610401")),
        Kit.Row(
            dialog.objUnlockFast = Feature("clock", "TXT_NO_610402"),
            dialog.objUnlockSlot = Feature("minigames", "TXT_NO_610403"),
            dialog.objUnlockBattle = Feature("swords", "TXT_NO_610404")),
        dialog.textTip = Kit.Title(Texts.TapToContinue).Font(32).Pulsing()));

    static Node Feature(string icon, string textId) => Kit.Column(
        Kit.Stack(340, 380, Kit.Rays(760), Kit.Glow(480), Kit.Picture(icon, 300), Kit.Sparkles(380, 340)),
        Kit.Title(textId, 600).Font(38).Sized(600, 120));
}
