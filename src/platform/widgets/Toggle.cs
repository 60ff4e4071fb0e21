namespace Dovoru.Platform;

/// <summary>A switch that a click flips. It notifies on every real change, also one made by code.</summary>
public class Toggle : Pressable
{
    bool isOn;

    public Signal<bool> Changed { get; } = new();

    public ToggleGroup? Group { get; set; }

    /// <summary>Active only while the toggle is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffLook { get; set; }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public void SetWithoutNotice(bool value) => Set(value, notify: false);

    protected override void OnWake()
    {
        Group?.Join(this);
        ShowState();
    }

    protected override void OnClick()
    {
        if (!isOn || Group is not { AllowsNone: false })
        {
            IsOn = !isOn;
        }
    }

    void Set(bool value, bool notify)
    {
        if (value == isOn)
        {
            return;
        }

        isOn = value;
        ShowState();
        if (value && Group is not null)
        {
            Group.Join(this);
            Array.ForEach(Group.OthersThan(this), other => other.Set(false, notify));
        }

        // A handler of the toggle that went off may have switched this one again, and has then notified already.
        if (notify && isOn == value)
        {
            Changed.Raise(value);
        }
    }

    void ShowState()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
