namespace Dovoru.Platform;

/// <summary>
/// An animation clip: keyed tracks over nodes, found by their path below the player ("" is its own node), and named events.
/// It never changes, so copies of a template share it. Keys are (seconds, value), eased in-out unless they say otherwise:
/// <code>new Motion("GET").Scale("icon", (0, 1), (0.1f, 1.3f), (0.3f, 1, Ease.OutBack)).Event(0.3f, "done")</code>
/// </summary>
public sealed record Motion(string Name)
{
    public float Length { get; private init; }
    public bool Loops { get; private init; }

    internal string? Trigger { get; private init; }
    internal string? Condition { get; private init; }
    internal string? Next { get; private init; }
    internal Track[] Tracks { get; private init; } = [];
    internal (float Time, string Name)[] Events { get; private init; } = [];

    public Motion Looping(bool loops = true) => this with { Loops = loops };

    /// <summary>Makes it longer than its last key.</summary>
    public Motion Lasting(float seconds) => this with { Length = Math.Max(Length, seconds) };

    /// <summary>The trigger that plays it, where that is not its name.</summary>
    public Motion On(string trigger) => this with { Trigger = trigger };

    /// <summary>Plays it when that bool becomes true, and leaves it when it becomes false.</summary>
    public Motion While(string condition) => this with { Condition = condition };

    /// <summary>The motion that follows it; without one the last pose is held.</summary>
    public Motion Then(string next) => this with { Next = next };

    /// <summary>An animator's event, or a timeline's marker.</summary>
    public Motion Event(float time, string name) =>
        Lasting(time) with { Events = [.. Events.Append((Time: time, name)).OrderBy(e => e.Time)] };

    /// <summary>Offsets from where the node rests.</summary>
    public Motion MoveX(string path, params Keyframe[] keys) => Add(path, Channel.X, keys);

    /// <inheritdoc cref="MoveX"/>
    public Motion MoveY(string path, params Keyframe[] keys) => Add(path, Channel.Y, keys);

    /// <summary>Factors of the node's resting scale.</summary>
    public Motion Scale(string path, params Keyframe[] keys) => ScaleX(path, keys).ScaleY(path, keys);

    public Motion ScaleX(string path, params Keyframe[] keys) => Add(path, Channel.ScaleX, keys);

    public Motion ScaleY(string path, params Keyframe[] keys) => Add(path, Channel.ScaleY, keys);

    /// <summary>Degrees from the node's resting angle.</summary>
    public Motion Turn(string path, params Keyframe[] keys) => Add(path, Channel.Angle, keys);

    /// <summary>The alpha of the node and all below it.</summary>
    public Motion Fade(string path, params Keyframe[] keys) => Add(path, Channel.Alpha, keys);

    /// <summary>Switches the node on (1) and off (0) at the keys.</summary>
    public Motion Show(string path, params Keyframe[] keys) => Add(path, Channel.Active, keys);

    Motion Add(string path, Channel channel, Keyframe[] keys) =>
        Lasting(keys[^1].Time) with { Tracks = [.. Tracks, new(path, channel, keys)] };
}
