/*
 * Wraps a widget's property in a getter and a setter for Tweens.To, which reads the start value
 * only when the tween begins; the component is its subject, so destroying it ends the tween.
 */
namespace Dovoru.Platform;

/// <summary>Tweens of a widget's looks. Their target is the component, not its node.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(() => graphic.Alpha, to => graphic.Alpha = to, end, seconds, graphic);

    public static Tween TweenAlpha(this Group group, float end, float seconds) =>
        Tweens.To(() => group.Alpha, to => group.Alpha = to, end, seconds, group);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tweens.To(() => graphic.Color, to => graphic.Color = to, end, seconds, graphic);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(() => image.FillAmount, to => image.FillAmount = to, end, seconds, image);

    /// <summary>
    /// Matches the current target, so a tween given another through SetTarget plays on.
    /// </summary>
    public static void KillTweens(this Component component) => Tweens.Kill(component);
}
