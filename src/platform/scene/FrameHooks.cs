namespace Dovoru.Platform;

[Flags]
internal enum FrameHooks
{
    None = 0,
    FirstFrame = 1,
    Step = 2,
    LateStep = 4,
}
