namespace Varnell.Ui;

// Times are seconds and angles degrees. With "snaps", positions are rounded to whole units. The scene has no depth axis.
public partial class TweenUtil
{
    const float LoopFadeSeconds = 1;

    static Channel World => new(node => node.WorldPosition, (node, value) => node.WorldPosition = value);
    static Channel Local => new(node => node.LocalPosition, (node, value) => node.LocalPosition = value);
    static Channel Scale => new(node => node.Scale, (node, value) => node.Scale = value);
    static Channel Angle => new(node => new Vector2(node.Rotation, 0), (node, value) => node.Rotation = value.X);

    public TweenUtil DOMove(Vector2 pos, float time, bool snaps = false) => Change(World, pos, time, snaps);

    public TweenUtil DOMoveX(float value, float time, bool snaps = false) => ChangeAxis(World, 0, value, time, snaps);

    public TweenUtil DOMoveY(float value, float time, bool snaps = false) => ChangeAxis(World, 1, value, time, snaps);

    public TweenUtil DOLocalMove(Vector2 pos, float time, bool snaps = false) => Change(Local, pos, time, snaps);

    public TweenUtil DOLocalMove(float x, float y, float time, bool snaps = false) => DOLocalMove(new Vector2(x, y), time, snaps);

    public TweenUtil DOLocalMoveX(float value, float time, bool snaps = false) => ChangeAxis(Local, 0, value, time, snaps);

    public TweenUtil DOLocalMoveY(float value, float time, bool snaps = false) => ChangeAxis(Local, 1, value, time, snaps);

    public TweenUtil DoScale(Vector2 value, float time) => Change(Scale, value, time);

    public TweenUtil DoScale(float x, float y, float time) => DoScale(new Vector2(x, y), time);

    public TweenUtil DOScaleX(float value, float time) => ChangeAxis(Scale, 0, value, time);

    public TweenUtil DOScaleY(float value, float time) => ChangeAxis(Scale, 1, value, time);

    /// <summary>Hops to a world position in arcs of the height <paramref name="jumpPower"/>.</summary>
    public TweenUtil DoJump(Vector2 pos, float time, float jumpPower, int jumps) => Trace(World, time, (start, progress) =>
    {
        float hop = progress * jumps % 1;
        return Vector2.Lerp(start, pos, progress) + new Vector2(0, jumpPower * 4 * hop * (1 - hop));
    });

    /// <summary>Turns the shortest way to an angle in the world.</summary>
    public TweenUtil DoRotate(float degrees, float time) => DoLocalRotate(degrees - (Bound.Parent?.WorldRotation ?? 0), time);

    public TweenUtil DoLocalRotate(float degrees, float time) =>
        Trace(Angle, time, (start, progress) => start with { X = start.X + MathF.IEEERemainder(degrees - start.X, 360) * progress }, Ease.OutQuad);

    /// <summary>Turns the node's top towards a world position.</summary>
    public TweenUtil DOLookAt(Vector2 pos, float time)
    {
        var way = pos - Bound.WorldPosition;
        return DoRotate(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)), time);
    }

    public TweenUtil DoFade(float a, float time) => SetTween(Fade(Bound.Require<Image>(), a, time));

    public TweenUtil DoFadeText(float a, float time) => SetTween(Fade(Bound.Require<Label>(), a, time));

    public TweenUtil DoCanvasFade(float a, float time) => SetTween(Fade(Bound.Require<Group>(), a, time));

    public TweenUtil DoFillAmount(float value, float time)
    {
        var image = Bound.Require<Image>();
        return SetTween(Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, value, time, Bound));
    }

    /// <summary>Counts linearly, and reports the number in every frame.</summary>
    public TweenUtil DOToRiseNum(int initnum, int endnum, float time, Action<int>? cb) =>
        SetTween(Tweens.Count(() => initnum, number => cb?.Invoke(number), endnum, time, Bound).SetEase(Ease.Linear));

    public TweenUtil DOShakePosition(float time, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(Local, time, strength, vibrato, randomness);

    public TweenUtil DOShakeScale(float time, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(Scale, time, strength, vibrato, randomness);

    public TweenUtil DOShakeRotation(float time, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(Angle, time, strength, vibrato, randomness);

    /// <summary>Fades the node's sprite out and in for ever, outside the chain.</summary>
    public void DoLoopFade(bool isUnscaled) => Blink(alpha => Fade(Bound.Require<SpriteView>(), alpha, LoopFadeSeconds), isUnscaled);

    public void DoLoopCanvasFade(bool isUnscaled) => Blink(alpha => Fade(Bound.Require<Group>(), alpha, LoopFadeSeconds), isUnscaled);

    Tween Fade(Graphic graphic, float end, float time) => Tweens.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, time, Bound);

    Tween Fade(Group group, float end, float time) => Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, end, time, Bound);

    void Blink(Func<float, Tween> fadeTo, bool isUnscaled) =>
        Tweens.Sequence(Bound).Append(fadeTo(0)).Append(fadeTo(1)).SetLoops(Tween.Endless).SetUnscaled(isUnscaled);

    TweenUtil Change(Channel channel, Vector2 end, float time, bool snaps = false)
    {
        var node = Bound;
        return SetTween(Tweens.To(() => channel.Get(node), value => channel.Set(node, snaps ? Vector2.Round(value) : value), end, time, node));
    }

    TweenUtil ChangeAxis(Channel channel, int axis, float end, float time, bool snaps = false)
    {
        var node = Bound;
        void Set(float value) => channel.Set(node, channel.Get(node).WithElement(axis, snaps ? MathF.Round(value) : value));
        return SetTween(Tweens.To(() => channel.Get(node)[axis], Set, end, time, node));
    }

    /// <summary>Follows a path that is given by the value at its start and the progress from 0 to 1.</summary>
    TweenUtil Trace(Channel channel, float time, Func<Vector2, float, Vector2> path, Ease ease = Ease.Linear)
    {
        var node = Bound;
        Vector2? start = null;
        return SetTween(Tweens.Progress(time, progress => channel.Set(node, path(start ??= channel.Get(node), progress)), node).SetEase(ease));
    }

    /// <summary>Swings <paramref name="vibrato"/> times a second, each swing up to <paramref name="randomness"/> degrees off the last.</summary>
    TweenUtil Shake(Channel channel, float time, float strength, int vibrato, float randomness)
    {
        float veer = float.DegreesToRadians(Rng.ForLooks.Range(-randomness, randomness));
        return Trace(channel, time, (start, progress) =>
        {
            float swings = progress * time * vibrato;
            var (sine, cosine) = MathF.SinCos(veer * MathF.Floor(swings));
            return start + new Vector2(cosine, sine) * strength * (1 - progress) * MathF.Sin(MathF.PI * swings);
        });
    }

    sealed record Channel(Func<Node, Vector2> Get, Action<Node, Vector2> Set);
}
