namespace Varnell.Ui;

/// <summary>
/// Chains tweens on one node. After <see cref="DOSequence"/> the steps run one after another and the settings apply to the
/// whole; without it the steps run together and a setting applies to the latest. <see cref="OnComplete"/> ends the chain.
/// </summary>
public partial class TweenUtil : Component
{
    [NotCopied]
    Node? tempTrans;

    [NotCopied]
    Tween? tempTweener;

    [NotCopied]
    Sequence? tempSeq;

    Tween? Current => tempSeq ?? tempTweener;
    Node Bound => tempTrans ?? Node;

    /// <summary>Starts a chain. Tweens that are running on the node go on.</summary>
    public static TweenUtil SetTween(Node trans) => trans.GetOrAdd<TweenUtil>().SetTransform(trans);

    public TweenUtil SetTransform(Node trans)
    {
        Clear();
        tempTrans = trans;
        return this;
    }

    public TweenUtil DOSequence()
    {
        tempSeq = Tweens.Sequence(Bound);
        return this;
    }

    /// <summary>Takes any tween as the chain's next step.</summary>
    public TweenUtil SetTween(Tween tween)
    {
        tempSeq?.Append(tween);
        tempTweener = tempSeq is null ? tween : tempTweener;
        return this;
    }

    public TweenUtil SetSequence(Sequence sq)
    {
        tempSeq?.Append(sq);
        return this;
    }

    public void OnComplete(Action? cb)
    {
        Current?.OnComplete(cb);
        Clear();
    }

    public TweenUtil OnStepComplete(Action? cb) => Set(tween => tween.OnStepComplete(cb));

    public TweenUtil SetLoops(int count, LoopType type = LoopType.Restart) => Set(tween => tween.SetLoops(count, type));

    public TweenUtil SetEase(Ease ease) => Set(tween => tween.SetEase(ease));

    public TweenUtil SetEase(int ease) => SetEase((Ease)ease);

    public TweenUtil SetRelative() => Set(tween => tween.SetRelative());

    public TweenUtil SetAutoKill(bool b) => Set(tween => tween.SetAutoKill(b));

    public TweenUtil SetDelay(float time) => Set(tween => tween.SetDelay(time));

    /// <summary>True runs the tween on unscaled time.</summary>
    public TweenUtil SetUpdate(bool b) => Set(tween => tween.SetUnscaled(b));

    public void SetPosition(float x, float y) => Bound.WorldPosition = new Vector2(x, y);

    /// <summary>Forgets the chain; its tweens run on.</summary>
    public void Clear() => (tempTrans, tempTweener, tempSeq) = (null, null, null);

    /// <summary>Kills the open chain and every tween of its node. After <see cref="OnComplete"/>, start a new chain first.</summary>
    public void Kill()
    {
        tempTweener?.Kill();
        tempSeq?.Kill();
        if (tempTrans is not null)
        {
            Tweens.Kill(tempTrans);
        }

        Clear();
    }

    protected override void OnDestroyed() => Kill();

    TweenUtil Set(Action<Tween> setting)
    {
        if (Current is { } tween)
        {
            setting(tween);
        }

        return this;
    }
}
