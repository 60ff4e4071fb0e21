namespace Dovoru.Platform;

/// <summary>The per-frame hooks that a component type overrides; the scene calls no others.</summary>
[Flags]
enum FrameHooks
{
    None = 0,
    FirstFrame = 1,
    Step = 2,
    LateStep = 4,
}
