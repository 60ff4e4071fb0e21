namespace Varnell.Ui;

/// <summary>Relays the events of an animation to one handler.</summary>
public class AnimationEvenImp : Component
{
    public Action<string>? OnPlayComplate;

    public void OnComplate(string name) => OnPlayComplate?.Invoke(name);
}
