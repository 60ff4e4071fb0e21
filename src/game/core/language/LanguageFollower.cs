namespace Varnell.Core;

/// <summary>A component that shows something in the current language from its waking on, and again at every change.</summary>
public abstract class LanguageFollower : Component
{
    protected abstract void Show();

    protected virtual void OnLanguageChanged() => Show();

    protected override void OnWake()
    {
        Show();
        Language.GetInstance().AddEvent(OnLanguageChanged);
    }

    protected override void OnDestroyed() => Language.GetInstance().RemoveEvent(OnLanguageChanged);
}
