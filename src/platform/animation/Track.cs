/*
 * Turns a playback time into a value for one channel and moves that value between the channel and
 * a node. Playback reads the channel once when it binds a node and keeps the result as the rest
 * value. On each pose it passes that value to ValueAt and writes the outcome, so keys are applied
 * to the fixed rest value and offsets never build up.
 */
namespace Dovoru.Platform;

/// <summary>The keys of one channel of one node.</summary>
sealed record Track(string Path, Channel Channel, Keyframe[] Keys)
{
    public float Read(Node node) => Channel switch
    {
        Channel.X => node.AnchoredPosition.X,
        Channel.Y => node.AnchoredPosition.Y,
        Channel.ScaleX => node.Scale.X,
        Channel.ScaleY => node.Scale.Y,
        Channel.Angle => node.Rotation,
        Channel.Alpha => node.Get<Group>()?.Alpha ?? 1,
        _ => node.IsActiveSelf ? 1 : 0,
    };

    public void Write(Node node, float value)
    {
        switch (Channel)
        {
            case Channel.X:
                node.AnchoredPosition = node.AnchoredPosition with { X = value };
                break;
            case Channel.Y:
                node.AnchoredPosition = node.AnchoredPosition with { Y = value };
                break;
            case Channel.ScaleX:
                node.Scale = node.Scale with { X = value };
                break;
            case Channel.ScaleY:
                node.Scale = node.Scale with { Y = value };
                break;
            case Channel.Angle:
                node.Rotation = value;
                break;
            case Channel.Alpha:
                node.GetOrAdd<Group>().Alpha = value;
                break;
            default:
                node.SetActive(value > 0);
                break;
        }
    }

    /// <summary>
    /// Position and angle keys are offsets and scale keys are factors: at rest 100 a sample of 20
    /// gives 120, at rest scale 2 a sample of 1.5 gives 3. Alpha and activity keys replace the rest
    /// value.
    /// </summary>
    public float ValueAt(float time, float rest) => Channel switch
    {
        Channel.X or Channel.Y or Channel.Angle => rest + Sample(time),
        Channel.ScaleX or Channel.ScaleY => rest * Sample(time),
        _ => Sample(time),
    };

    /// <summary>
    /// Needs at least one key, in ascending order of time. Before the first key and after the last,
    /// the nearest value holds.
    /// </summary>
    float Sample(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        var from = Keys[Math.Max(next - 1, 0)];
        // Activity steps from key to key, as a blend above 0 would already switch the node on.
        if (next == 0 || next == Keys.Length || Channel == Channel.Active)
        {
            return from.Value;
        }

        var to = Keys[next];
        // Here from.Time <= time < to.Time, so the divisor is above zero even when keys share a
        // time. With keys at 1 and 3, time 2 gives 0.5 to the later key's ease.
        return Unfused.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
