namespace Varnell.Modes;

/// <summary>Counts down the seconds that ink, ice or a stone still lasts.</summary>
public sealed class CountDown : Component
{
    const string Name = "countDownTween";

    public Label countDown = null!;
    public Animator anim = null!;

    /// <summary>The cell of the block board that the countdown stands on, if any.</summary>
    public AVec2 cellPos = new(-1, -1);

    public static Node Show(int seconds, Vector2 worldPosition, Node parent, float fontSize)
    {
        var view = EffectManager.instance.ShowEffect(Name, seconds, worldPosition, parent)!.Require<CountDown>();
        view.countDown.FontSize = fontSize;
        view.StartRoutine(view.IECountDown(seconds));
        return view;
    }

    IEnumerator<Wait> IECountDown(int seconds)
    {
        for (int left = seconds; left > 0; left--)
        {
            countDown.Text = $"{left}";
            if (left == 1)
            {
                anim.Play(Name);
            }

            yield return Wait.Seconds(1);
        }
    }

    [Template(Name, Templates.EffectPackage)]
    static Node Build() => Kit.View<CountDown>(view =>
    {
        view.anim = new Animator(new Motion(Name).Scale("", (0, 1), (0.2f, 1.4f), (0.6f, 1)));
        return Effect.Of(view.countDown = Kit.Title().Named("Text").Sized(200, 160).With(view.anim));
    });
}
