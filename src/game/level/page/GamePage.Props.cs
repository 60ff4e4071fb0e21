/*
 * Drives the three prop buttons from the player's wallet, the tutorial and newly won props. Clicks
 * reach the controller through WhilePlaying. Props pairs each id with its button by position, and
 * the highlight, the flight of new props and the refresh of the counts all work through it.
 */
namespace Varnell.Levels;

// The three prop buttons.
public sealed partial class GamePage
{
    const string HighlightBool = "playing";
    const string ArrivalTrigger = "effect";
    const float PropFlight = 1;

    /// <summary>In the order of <see cref="DUserItem.LevelProps"/>.</summary>
    public Node[] mGoods = [];

    /// <summary>The model of the light that carries a new prop to its button.</summary>
    public Node mCollectionEffect = null!;

    /// <summary>
    /// The prop now highlighted, or empty when none is.
    /// </summary>
    string curGuideItemId = "";

    IEnumerable<(string Id, Node Button)> Props => DUserItem.LevelProps.Zip(mGoods);

    public void OnClickReturn() => WhilePlaying(Controller.OnClickOnceReturn);

    public void OnClickTips() => WhilePlaying(Controller.OnClickTips);

    public void OnClickRefresh() => WhilePlaying(Controller.OnClickSortMap);

    /// <summary>Highlights a prop unless one already is; the empty text stops the highlight.</summary>
    public void PlayGuide(string itemId)
    {
        if (itemId.Length > 0 && curGuideItemId.Length > 0)
        {
            return;
        }

        // An id that is not a level prop counts as none, so it cannot block the next highlight.
        curGuideItemId = DUserItem.LevelProps.Contains(itemId) ? itemId : "";
        foreach (var (id, button) in Props)
        {
            // Set on every button, so that the previous highlight goes out as the new one starts.
            EngineHelper.SetAnimatorBool(PartOf(button, "unlock"), HighlightBool, id == itemId);
        }
    }

    /// <summary>Flies each prop among the ids from the screen's middle to its button.</summary>
    public void PlayCollectEffect(IEnumerable<string> ids, Action? callback)
    {
        var flights = Tweens.Sequence();
        foreach (var button in ids.SelectMany(id => Props.Where(prop => prop.Id == id)).Select(prop => prop.Button))
        {
            // Copied beside the button, so that the button's local position is a valid target for
            // it.
            var light = mCollectionEffect.Copy(button.Parent);
            light.WorldPosition = Vector2.Zero;
            light.SetActive(true);
            // Inserted at 0, the flights run together: three props still take one second, and the
            // callback comes after them.
            flights.Insert(0, light.TweenLocalMove(button.LocalPosition, PropFlight).OnComplete(() =>
            {
                ShowEffect(button);
                light.Destroy();
            }));
        }

        flights.AppendCallback(callback);
    }

    public void ShowEffect(Node prop) => EngineHelper.SetAnimatorTrigger(prop, ArrivalTrigger);

    public void RefreshGoods()
    {
        foreach (var (index, (id, button)) in Props.Index())
        {
            // NotHeld means locked. A count of 0 shows the add sign, and a higher one the icon,
            // unless the prop's guide is still due.
            var count = Wallet.Get(id);
            var isLocked = count == DUserItem.NotHeld;
            PartOf(button, "unlock").SetActive(!isLocked);
            PartOf(button, "lock").SetActive(isLocked);
            PartOf(button, "add").SetActive(count == 0);
            PartOf(button, "icon").SetActive(count > 0 && !IsGuideDue(index));
            EngineHelper.SetTextContent(PartOf(button, "icon/value"), count);
        }
    }

    /// <summary>
    /// Index 0 is due in level 2 with step 2, index 1 in level 3 with step 3, and index 2 in level
    /// 4 with step 4. The constants of GuideUnlock and GuideStep must therefore stay consecutive
    /// and in the order of the props.
    /// </summary>
    static bool IsGuideDue(int prop) =>
        Player.GETCurrentLevel() == GuideUnlock.PROP_BACK_LEVEL + prop && Player.IsGuide(GuideStep.Undo + prop);

    /// <summary>
    /// Paths start below the button's "Face"; the pigs are searched in the same way.
    /// </summary>
    static Node PartOf(Node button, string path) => button.Find($"Face/{path}")!;
}
