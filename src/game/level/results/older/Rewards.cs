/*
 * Takes the first generated reward and resets the stars as soon as the dialog starts, then plays
 * the opening on top of that. OnStart flies the box from mStartPostion to its place, and OpenBox
 * then swells the prize into view. Claiming only closes the dialog, while the video button adds
 * the same reward to the wallet first.
 */
namespace Varnell.Levels;

/// <summary>Opens the full star box, grants what is in it and empties it.</summary>
public sealed class Rewards : LevelDialog
{
    const float FlightSeconds = 0.5f;

    /// <summary>Where in the world the box comes from; set by the opener.</summary>
    public Vector2 mStartPostion;

    Image box = null!;
    BaseItemUI prize = null!;
    GM.SReward reward = null!;

    public void OnClickCollect()
    {
        if (TakesClick())
        {
            Close();
        }
    }

    public void OnClickCollectMore()
    {
        if (TakesClick())
        {
            AdsManager.GetInstance().PlayForTask(AdsManager.AdType.Box, CollectAgain);
        }
    }

    protected override void OnStart()
    {
        reward = Game.GenerateReward()[0];
        Player.ResetBoxStars();
        prize.Load(reward.id, reward.value);
        isDisableSpace = true;
        OnClickAndroidBack = OnClickCollect;

        // The resting place must be read before the box is moved to the start, or the tween would
        // have nowhere to go.
        var place = box.Node.LocalPosition;
        box.Node.WorldPosition = mStartPostion;
        box.Node.TweenLocalMove(place, FlightSeconds).OnComplete(OpenBox);
    }

    protected override void OnRemove()
    {
        AudioManager.instance.StopAllEffect();
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM);
    }

    /// <summary>
    /// Runs as the callback of the video, since the click itself neither pays nor closes.
    /// </summary>
    void CollectAgain()
    {
        Wallet.Add(reward.id, reward.value, true, "video_star_box");
        Close();
    }

    void OpenBox()
    {
        AudioManager.instance.PlayEffect("eff_common_openbox");
        box.Sprite = Art.Icon("chest_star_open");
        // Starts from the scale of 0 set in Build, and OutBack overshoots 1 before settling.
        prize.Node.TweenScale(1, FlightSeconds).SetEase(Ease.OutBack);
    }

    [Template("Rewards")]
    static Node Build() => Kit.Overlay<Rewards>(dialog => Kit.Stack(Kit.PanelWidth, 900,
        Kit.Rays(800).At(0, 20),
        Kit.Ribbon(Tone.Alert, Kit.Title(ResultTexts.StarBox)).Sized(Kit.PanelWidth, 140).At(0, 380),
        dialog.box = Kit.Picture("chest_star", 300).At(0, -70),
        dialog.prize = Kit.ItemCell(170).At(0, 170).Scaled(0),
        Kit.Row(
            Kit.Button(Tone.Go, Texts.Claim, dialog.OnClickCollect, 290),
            Kit.VideoButton(Texts.Double, dialog.OnClickCollectMore, 310)).At(0, -330)));
}
