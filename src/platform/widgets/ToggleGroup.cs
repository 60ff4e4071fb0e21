namespace Dovoru.Platform;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => toggles.Find(toggle => toggle.IsOn && toggle.IsAlive());

    internal void Join(Toggle toggle)
    {
        toggles.RemoveAll(member => member == toggle || member.IsDestroyed || member.Group != this);
        toggles.Add(toggle);
    }

    internal Toggle[] OthersThan(Toggle toggle) => [.. toggles.Where(other => other != toggle)];
}
