/*
 * Builds each animation from closures that read and write one property of the node, so the tween
 * works on the live value and this class keeps no state. Plain moves, scales and spins go through
 * Tweens.To and shakes through Shake.Start, while jumps and turns to an angle build their own
 * tween and add it to Tweens.Runner. All are tied to the node, which is the handle that KillTweens
 * uses. Two tweens that write the same property of one node overwrite each other's values.
 */
namespace Dovoru.Platform;

/// <summary>Tweens of a node's placement. Their target is the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves in world units.</summary>
        public Tween TweenMove(Vector2 end, float seconds) =>
            Tweens.To(() => node.WorldPosition, to => node.WorldPosition = to, end, seconds, node);

        public Tween TweenLocalMove(Vector2 end, float seconds) =>
            Tweens.To(() => node.LocalPosition, to => node.LocalPosition = to, end, seconds, node);

        public Tween TweenScale(Vector2 end, float seconds) => Tweens.To(() => node.Scale, to => node.Scale = to, end, seconds, node);

        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector2(end), seconds);

        // The setter reads the position afresh and replaces X alone, so a tween of Y can run on
        // the same node at the same time.
        public Tween TweenLocalMoveX(float end, float seconds) =>
            Tweens.To(() => node.LocalPosition.X, to => node.LocalPosition = node.LocalPosition with { X = to }, end, seconds, node);

        public Tween TweenLocalMoveY(float end, float seconds) =>
            Tweens.To(() => node.LocalPosition.Y, to => node.LocalPosition = node.LocalPosition with { Y = to }, end, seconds, node);

        public Tween TweenAnchoredMoveX(float end, float seconds) =>
            Tweens.To(
                () => node.AnchoredPosition.X, to => node.AnchoredPosition = node.AnchoredPosition with { X = to }, end, seconds, node);

        public Tween TweenAnchoredMoveY(float end, float seconds) =>
            Tweens.To(
                () => node.AnchoredPosition.Y, to => node.AnchoredPosition = node.AnchoredPosition with { Y = to }, end, seconds, node);

        /// <summary>Turns the shortest way to a world angle.</summary>
        public Tween TweenRotation(float degrees, float seconds) =>
            TurnTo(node, () => node.WorldRotation, to => node.WorldRotation = to, degrees, seconds);

        /// <summary>Turns the shortest way to a local angle.</summary>
        public Tween TweenLocalRotation(float degrees, float seconds) =>
            TurnTo(node, () => node.Rotation, to => node.Rotation = to, degrees, seconds);

        /// <summary>Turns by an angle, which may be several whole turns.</summary>
        public Tween TweenSpin(float degrees, float seconds) =>
            Tweens.To(() => node.Rotation, to => node.Rotation = to, degrees, seconds, node).SetRelative();

        /// <summary>Turns until the node's up points at a world point.</summary>
        public Tween TweenLookAt(Vector2 point, float seconds)
        {
            // The direction is taken once, at the call; a node that moves during the turn is not
            // aimed anew.
            var way = point - node.WorldPosition;
            // Zero degrees is up and angles grow anticlockwise, hence the swapped arguments: a
            // point straight to the right, (1, 0), gives Atan2(-1, 0), which is -90.
            return node.TweenRotation(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)), seconds);
        }

        /// <summary>Hops to a world point in arcs of the given height.</summary>
        public Tween TweenJump(Vector2 end, float height, int jumps, float seconds)
        {
            // Filled by Prepare, not at the call; Show needs it set first, or the arc would begin
            // at the world's origin.
            Vector2 start = default;
            void Show(float progress)
            {
                // With 2 jumps, progress 0.25 gives 0.5, the top of the first hop, and progress 1
                // gives 0, so the node lands on the end itself.
                float hop = progress * jumps % 1;
                // The factor 4 makes the peak equal the height, since hop * (1 - hop) is at most
                // 0.25.
                node.WorldPosition = Unfused.Lerp(start, end, progress) + new Vector2(0, 4 * height * hop * (1 - hop));
            }

            var jump = new ProgressTween(seconds) { Subject = node, Prepare = () => start = node.WorldPosition, Show = Show };
            return Tweens.Runner.Add(jump).SetEase(Ease.Linear);
        }

        public Tween ShakePosition(float seconds, Vector2 strength, int vibrato = 10, float randomness = 90) =>
            Shake.Start(node, () => node.LocalPosition, to => node.LocalPosition = to, seconds, new Shake(strength, vibrato, randomness));

        public Tween ShakeScale(float seconds, Vector2 strength, int vibrato = 10, float randomness = 90) =>
            Shake.Start(node, () => node.Scale, to => node.Scale = to, seconds, new Shake(strength, vibrato, randomness));

        // Shake works on vectors, so the angle is put in both components and only X is read back.
        public Tween ShakeRotation(float seconds, float degrees, int vibrato = 10, float randomness = 90) =>
            Shake.Start(node, () => new(node.Rotation), to => node.Rotation = to.X, seconds, new Shake(new(degrees), vibrato, randomness));

        public void KillTweens() => Tweens.Kill(node);
    }

    /// <summary>
    /// ChooseEnd shifts the end by whole turns to within 180 degrees of the start: from 350 to 10
    /// the quotient rounds to -1, so the end becomes 370 and the node turns by 20, not by -340.
    /// </summary>
    static Tween TurnTo(Node node, Func<float> get, Action<float> set, float degrees, float seconds) =>
        Tweens.Runner.Add(new ValueTween<float>(get, set, degrees, seconds, Tweens.AddScaled)
        {
            Subject = node,
            ChooseEnd = static (start, end) => end - 360 * MathF.Round((end - start) / 360),
        });
}
