namespace Varnell.Meta;

/// <summary>The lock over a feature's button, which springs open once.</summary>
public sealed class UnlockAniControl : Component
{
    const string Unlocking = "play_unlock";
    const float UnlockSeconds = 2;

    public Animator animator = null!;
    public Label textLock = null!;

    /// <summary>An overlay that fills its parent and lets taps through. Lock and text can be lifted clear of a caption.</summary>
    public static UnlockAniControl Create(float lift = 0) => Kit.View<UnlockAniControl>(view => Kit.Piece("shade")
        .Named("Unlock").Floating().Stretched().Holding(
            Kit.Glow(260).Named("Glow").At(0, lift + 18).Inactive(),
            Kit.Picture("lock", 84).Named("Lock").At(0, lift + 18),
            view.textLock = Kit.Title().Font(24).Across(Anchor.Center, 60, lift - 54))
        .With(view.animator = new Animator(new Motion("Unlock").While(Unlocking)
            .Turn("Lock", (0, 0), (0.2f, 16), (0.4f, -16), (0.6f, 20), (0.8f, -20), (1, 0))
            .Scale("Lock", (0, 1), (1, 1.3f), (1.4f, 2.2f, Ease.OutCubic))
            .Fade("Lock", (1, 1), (1.4f, 0))
            .Show("Glow", (0, 1))
            .Scale("Glow", (0.8f, 0), (1.4f, 1.6f, Ease.OutCubic))
            .Fade("Glow", (1.3f, 1), (1.9f, 0))
            .Fade("Title", (0, 1), (0.3f, 0))
            .Fade("", (1.2f, 1), (1.9f, 0)))));

    public void RefreshText(string unlockID) =>
        textLock.Localised().SetUserText(Language.Format(Texts.NeedsLevel, Configs.System[unlockID].txtValue));

    /// <summary>Plays the unlock if it is due and allowed, and tells whether it did.</summary>
    public bool RefreshUnlock(string unlockID, bool playUnlock)
    {
        var unlocks = UnlockManager.instance;
        return RefreshGroupUnlocks(unlockID, playUnlock, playUnlock && unlocks.IsUnlock(unlockID) && unlocks.UnlockFeature(unlockID));
    }

    /// <summary>The same for several locks of one feature, whose owner has asked whether this is the first time.</summary>
    public bool RefreshGroupUnlocks(string unlockID, bool playUnlock, bool unlockFeature)
    {
        bool isOpen = UnlockManager.instance.IsUnlock(unlockID);
        if (isOpen && playUnlock && unlockFeature)
        {
            PlayUnlock();
            return true;
        }

        Node.SetActive(!isOpen);
        return false;
    }

    public void PlayUnlock()
    {
        Node.SetActive(true);
        animator.SetBool(Unlocking, true);

        // A tween, since a routine would die if the player left the page, and the lock would stay.
        Tweens.After(UnlockSeconds, EndUnlock, this);
    }

    void EndUnlock()
    {
        Node.SetActive(false);
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_TASK);
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_BATTLE);
    }
}
