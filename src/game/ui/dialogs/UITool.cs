/*
 * Runs the opening and closing of a dialog around callbacks that the dialog passes in, and offers
 * helpers for clicks, texts and counting numbers. DoShowAni and DoCloseAni call the first callback
 * at once, pick a tween sequence or none by DialogAniType, and leave the other two callbacks to
 * Play. The dialog's IsAniPlaying ties them together: it is set when an opening begins and cleared
 * when it completes, and a close requested in between is dropped.
 */
namespace Varnell.Ui;

/// <summary>The opening and closing animations of dialogs, and small services for their buttons and texts.</summary>
public static class UITool
{
    const float SlideSeconds = 0.2f;
    const float FadeSeconds = 0.5f;
    const float Overshoot = 1.05f;

    static Vector2 OffScreen => new(-Camera.DesignWidth, 0);

    /// <summary>Plays the opening that the dialog's <see cref="QZDialog.eSaveAniType"/> names.</summary>
    public static void DoShowAni(QZDialog cDialog, Action? fnPre, Action? fnStart, Action? fnComplete)
    {
        fnPre?.Invoke();
        var content = cDialog.m_content;
        // A fade needs an Image on the mask; without one it falls to the last case and opens at
        // once. Fade2 fades for 0.5 s, waits another 0.5 s and then activates the content, which
        // QZDialog.ShowCopy hid under the same Image condition.
        var opening = (cDialog.eSaveAniType, cDialog.m_mask?.Get<Image>()) switch
        {
            (DialogAniType.Normal, _) => PopIn(content),
            (DialogAniType.Move, _) => Slide(content.Also(node => node.LocalPosition = OffScreen), Vector2.Zero),
            (DialogAniType.Fade, { } mask) => FadeIn(content, mask, 0.8f),
            (DialogAniType.Fade2, { } mask) =>
                FadeIn(content, mask, 0.6f).AppendInterval(FadeSeconds).AppendCallback(() => content.SetActive(true)),
            _ => null,
        };
        Play(opening, fnStart, fnComplete);
    }

    /// <summary>Plays the closing and destroys the dialog, unless it is animating.</summary>
    public static void DoCloseAni(QZDialog cDialog, Action? fnPre, Action? fnStart, Action? fnComplete, DialogAniType eCloseAniType)
    {
        if (cDialog.IsAniPlaying || cDialog.IsDestroyed)
        {
            return;
        }

        // QZDialog's callback sets IsAniPlaying and takes the dialog off the stack, so it must
        // follow the guard above, which would otherwise see the flag and return.
        fnPre?.Invoke();
        var content = cDialog.m_content;
        Tweens.Kill(content);
        var closing = eCloseAniType switch
        {
            DialogAniType.Normal =>
                Tweens.Sequence(content).Append(content.TweenScale(Overshoot, 0.15f)).Append(content.TweenScale(1, 0.1f)),
            DialogAniType.Move => Slide(content, OffScreen),
            _ => null,
        };
        // Corrects the flag to whether there is an animation to wait for. With Empty or a fade it
        // is false, and the whole close, destruction included, finishes within this call.
        cDialog.IsAniPlaying = closing is not null;
        Play(closing, fnStart, () =>
        {
            cDialog.IsAniPlaying = false;
            fnComplete?.Invoke();
            Tweens.Kill(content);
            // Destroyed last, so that the closed handler still gets a dialog whose node exists.
            cDialog.Node.Destroy();
        });
    }

    /// <summary>Replaces the button's listeners; what its template bound stays.</summary>
    public static void AddClick(Button? button, Action func) => EngineHelper.AddClick(button, func);

    /// <summary>Replaces the listeners of the node's button by one that plays a sound first.</summary>
    public static void AddSoundClick(Node? obj, Action? callBack, string soundName = AudioManager.ButtonSound) =>
        AddClick(obj?.Get<Button>(), () =>
        {
            // With repeat off, a sound still playing is not restarted. An unmuted call also
            // records the frame in AudioManager, which then skips a click requested for the same
            // frame.
            AudioManager.instance.PlayEffect(soundName, false);
            callBack?.Invoke();
        });

    /// <summary>Shows a text id, or with <paramref name="bIsUser"/> the text itself.</summary>
    public static void SetLanguageText(Node? obj, string sContent, bool bIsUser = false)
    {
        var text = obj?.Get<QZLanguageText>();
        if (bIsUser)
        {
            text?.SetUserText(sContent);
        }
        else
        {
            text?.SetText(sContent);
        }
    }

    /// <summary>Counts the node's text from "x" and one number to "x" and another.</summary>
    public static void DoNumberRise(
        Node? tText, int intInit, int intEnd, float fTime, Action<int>? fnRefresh = null, Action? fnComplete = null)
    {
        if (tText?.Get<Label>() is not { } label)
        {
            // Without a label neither callback runs, so fnComplete is not called either.
            return;
        }

        TweenUtil.SetTween(tText).DOToRiseNum(intInit, intEnd, fTime, number =>
        {
            label.Text = $"x{number}";
            fnRefresh?.Invoke(number);
        }).OnComplete(fnComplete);
    }

    static void Play(Sequence? animation, Action? onStart, Action? onComplete)
    {
        if (animation is null)
        {
            // With nothing to animate, both callbacks run in order before Play returns.
            onStart?.Invoke();
            onComplete?.Invoke();
        }
        else
        {
            animation.OnStart(onStart).OnComplete(onComplete);
        }
    }

    /// <summary>
    /// Grows from 0.8 to 1.05 in 0.2 s, then settles at 1 in 0.1 s, so the opening takes 0.3 s.
    /// </summary>
    static Sequence PopIn(Node content) => Tweens.Sequence(content.Scaled(0.8f))
        .Append(content.TweenScale(Overshoot, 0.2f))
        .Append(content.TweenScale(1, 0.1f).SetEase(Ease.InOutBack));

    static Sequence Slide(Node content, Vector2 to) =>
        Tweens.Sequence(content).Append(content.TweenLocalMove(to, SlideSeconds).SetEase(Ease.Linear));

    static Sequence FadeIn(Node content, Image mask, float alpha)
    {
        mask.Alpha = 0;
        // Created on the content though it animates the mask, in line with the Tweens.Kill calls,
        // which name the content.
        return Tweens.Sequence(content).Append(mask.TweenAlpha(alpha, FadeSeconds));
    }
}
