namespace Varnell.Ui;

/// <summary>Draws the eye to its node with two small beats every few seconds.</summary>
public sealed class Pulse : Component
{
    const float Period = 3;
    const float BeatSeconds = 0.4f;
    const int Beats = 2;
    const float Swell = 0.06f;

    float seconds;

    protected override void OnStep()
    {
        seconds = (seconds + Clock.UnscaledDeltaTime) % Period;
        float beat = seconds < Beats * BeatSeconds ? MathF.Sin(MathF.PI * seconds / BeatSeconds) : 0;
        Node.SetScale(1 + Swell * beat * beat);
    }

    protected override void OnDeactivated() => Node.SetScale(1);
}
