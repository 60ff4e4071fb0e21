/*
 * Supplies the steps of a TweenUtil chain. Each step makes a tween for the bound node and hands it
 * to SetTween, which appends it to an open sequence or makes it the current tween, so that
 * settings called next apply to it. Moves and scales go through Change or ChangeAxis, which read
 * and write the node by way of a Channel. The two endless fades are the exception: they build a
 * sequence of their own and return nothing to chain.
 */
namespace Varnell.Ui;

// Times are seconds and angles degrees. With "snaps", positions are rounded to whole units.
// The scene is flat, so a step along the depth axis only takes its time.
public partial class TweenUtil
{
    /// <summary>
    /// The length of one fade; a full blink, out and in, takes twice as long.
    /// </summary>
    const float LoopFadeSeconds = 1;

    static Channel World => new(node => node.WorldPosition, (node, value) => node.WorldPosition = value);
    static Channel Local => new(node => node.LocalPosition, (node, value) => node.LocalPosition = value);
    static Channel Scale => new(node => node.Scale, (node, value) => node.Scale = value);

    public TweenUtil DOMove(Vector2 pos, float time, bool snaps = false) => Change(World, pos, time, snaps);

    public TweenUtil DOMove(float x, float y, float time, bool snaps = false) => DOMove(new Vector2(x, y), time, snaps);

    /// <summary>
    /// Moves one axis and leaves the other to whatever else changes it, so it can run beside
    /// DOMoveY with a different ease.
    /// </summary>
    public TweenUtil DOMoveX(float value, float time, bool snaps = false) => ChangeAxis(World, 0, value, time, snaps);

    public TweenUtil DOMoveY(float value, float time, bool snaps = false) => ChangeAxis(World, 1, value, time, snaps);

    public TweenUtil DOMoveZ(float value, float time, bool snaps = false) => Rest(time);

    public TweenUtil DOLocalMove(Vector2 pos, float time, bool snaps = false) => Change(Local, pos, time, snaps);

    public TweenUtil DOLocalMove(float x, float y, float time, bool snaps = false) => DOLocalMove(new Vector2(x, y), time, snaps);

    public TweenUtil DOLocalMoveX(float value, float time, bool snaps = false) => ChangeAxis(Local, 0, value, time, snaps);

    public TweenUtil DOLocalMoveY(float value, float time, bool snaps = false) => ChangeAxis(Local, 1, value, time, snaps);

    public TweenUtil DOLocalMoveZ(float value, float time, bool snaps = false) => Rest(time);

    public TweenUtil DoScale(Vector2 value, float time) => Change(Scale, value, time);

    public TweenUtil DoScale(float x, float y, float time) => DoScale(new Vector2(x, y), time);

    public TweenUtil DOScaleX(float value, float time) => ChangeAxis(Scale, 0, value, time);

    public TweenUtil DOScaleY(float value, float time) => ChangeAxis(Scale, 1, value, time);

    public TweenUtil DOScaleZ(float value, float time) => Rest(time);

    /// <summary>Hops to a world position in arcs of the height <paramref name="jumpPower"/>.</summary>
    public TweenUtil DoJump(Vector2 pos, float time, float jumpPower, int jumps) => SetTween(Bound.TweenJump(pos, jumpPower, jumps, time));

    /// <summary>Turns the shortest way to an angle in the world.</summary>
    public TweenUtil DoRotate(float degrees, float time) => SetTween(Bound.TweenRotation(degrees, time));

    public TweenUtil DoLocalRotate(float degrees, float time) => SetTween(Bound.TweenLocalRotation(degrees, time));

    /// <summary>Turns the node's top towards a world position.</summary>
    public TweenUtil DOLookAt(Vector2 pos, float time) => SetTween(Bound.TweenLookAt(pos, time));

    /// <summary>
    /// The node must carry an Image; the text and canvas variants need a Label and a Group in the
    /// same way.
    /// </summary>
    public TweenUtil DoFade(float a, float time) => Adopt(Bound.Require<Image>().TweenAlpha(a, time));

    public TweenUtil DoFadeText(float a, float time) => Adopt(Bound.Require<Label>().TweenAlpha(a, time));

    public TweenUtil DoCanvasFade(float a, float time) => Adopt(Bound.Require<Group>().TweenAlpha(a, time));

    public TweenUtil DoFillAmount(float value, float time) => Adopt(Bound.Require<Image>().TweenFill(value, time));

    /// <summary>Counts linearly, and reports the number in every frame.</summary>
    public TweenUtil DOToRiseNum(int initnum, int endnum, float time, Action<int>? cb) =>
        SetTween(Tweens.Count(() => initnum, number => cb?.Invoke(number), endnum, time, Bound).SetEase(Ease.Linear));

    /// <summary>
    /// The same strength is used for both axes.
    /// </summary>
    public TweenUtil DOShakePosition(float time, float strength, int vibrato = 10, float randomness = 90) =>
        SetTween(Bound.ShakePosition(time, new Vector2(strength), vibrato, randomness));

    public TweenUtil DOShakeScale(float time, float strength, int vibrato = 10, float randomness = 90) =>
        SetTween(Bound.ShakeScale(time, new Vector2(strength), vibrato, randomness));

    public TweenUtil DOShakeRotation(float time, float strength, int vibrato = 10, float randomness = 90) =>
        SetTween(Bound.ShakeRotation(time, strength, vibrato, randomness));

    /// <summary>Fades the node's sprite out and in for ever, outside the chain.</summary>
    public void DoLoopFade(bool isUnscaled) => Blink(alpha => Bound.Require<SpriteView>().TweenAlpha(alpha, LoopFadeSeconds), isUnscaled);

    /// <summary>
    /// Needs a Group on the node. Settings and OnComplete of the chain do not reach this loop, but
    /// Kill does while a chain is open, because the sequence belongs to the bound node.
    /// </summary>
    public void DoLoopCanvasFade(bool isUnscaled) => Blink(alpha => Bound.Require<Group>().TweenAlpha(alpha, LoopFadeSeconds), isUnscaled);

    /// <summary>A widget's tween has the widget as its target, where <see cref="Kill"/> would not find it.</summary>
    TweenUtil Adopt(Tween tween) => SetTween(tween.SetTarget(Bound));

    /// <summary>
    /// An empty tween, so that a sequence keeps its timing and a completion callback still has
    /// something to wait for. The target value and the snapping of the depth steps are ignored.
    /// </summary>
    TweenUtil Rest(float time) => SetTween(Tweens.After(time, null, Bound));

    /// <summary>
    /// Both fades are made at once, before the loop plays, so the delegate is called exactly twice,
    /// first for alpha 0 and then for alpha 1.
    /// </summary>
    void Blink(Func<float, Tween> fadeTo, bool isUnscaled) =>
        Tweens.Sequence(Bound).Append(fadeTo(0)).Append(fadeTo(1)).SetLoops(Tween.Endless).SetUnscaled(isUnscaled);

    TweenUtil Change(Channel channel, Vector2 end, float time, bool snaps = false)
    {
        // The closures run in later frames, when OnComplete or a new chain may already have reset
        // Bound. The local keeps them on the node that the step was made for.
        var node = Bound;
        // Only the written value is rounded: 10.6 is stored as 11, while the tween itself goes on
        // with fractions.
        void Set(Vector2 value) => channel.Set(node, snaps ? Vector2.Round(value) : value);
        return SetTween(Tweens.To(() => channel.Get(node), Set, end, time, node));
    }

    /// <summary>
    /// Tweens a single element, where axis 0 is X and 1 is Y.
    /// </summary>
    TweenUtil ChangeAxis(Channel channel, int axis, float end, float time, bool snaps = false)
    {
        var node = Bound;
        // The vector is read afresh at each write and only one element replaced. With (3, 8) and
        // an X of 5 it stores (5, 8), so a tween on the other axis is not overwritten.
        void Set(float value) => channel.Set(node, channel.Get(node).WithElement(axis, snaps ? MathF.Round(value) : value));
        return SetTween(Tweens.To(() => channel.Get(node)[axis], Set, end, time, node));
    }

    /// <summary>
    /// Pairs a getter with a setter, so that one pair of methods serves world position, local
    /// position and scale.
    /// </summary>
    sealed record Channel(Func<Node, Vector2> Get, Action<Node, Vector2> Set);
}
