namespace Dovoru.Platform;

/// <summary>Tweens of a node's placement and a graphic's looks.</summary>
public static class NodeTweens
{
    public static Tween TweenMove(this Node node, Vector2 end, float seconds) =>
        Tweens.To(() => node.WorldPosition, position => node.WorldPosition = position, end, seconds, node);

    public static Tween TweenLocalMove(this Node node, Vector2 end, float seconds) =>
        Tweens.To(() => node.LocalPosition, position => node.LocalPosition = position, end, seconds, node);

    public static Tween TweenLocalMoveY(this Node node, float end, float seconds) =>
        Tweens.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds, node);

    public static Tween TweenScale(this Node node, float end, float seconds) =>
        Tweens.To(() => node.Scale, scale => node.Scale = scale, new Vector2(end), seconds, node);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds, graphic);
}
