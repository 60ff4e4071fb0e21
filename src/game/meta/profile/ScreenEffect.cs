/*
 * Keeps one drifting effect alive while a certain avatar is worn: OnRefreshDress runs on the first
 * frame and on each dress event, and creates or destroys it as needed.
 */
namespace Varnell.Meta;

/// <summary>Lets flowers drift over the screen while the flower avatar is worn.</summary>
public sealed class ScreenEffect : Component
{
    public const int HEAD_ROSE_3 = 42;

    /// <summary>
    /// Null while no effect is shown. A repeated event with the avatar still worn finds it set and
    /// adds no second one.
    /// </summary>
    Node? m_objScreenEffect;

    public void OnRefreshDress(object? param)
    {
        if (Player.mHeadIconID != HEAD_ROSE_3)
        {
            m_objScreenEffect?.Destroy();
            m_objScreenEffect = null;
        }
        else if (m_objScreenEffect is null)
        {
            m_objScreenEffect = Templates.Get("E_flower_fly", Templates.EffectPackage).Instantiate(Node);
            m_objScreenEffect.WorldPosition = Vector2.Zero;
        }
    }

    protected override void OnWake() => DressEventManager.instance.AddEvent(DressEventID.REFRESH_DRESS, OnRefreshDress);

    protected override void OnFirstFrame() => OnRefreshDress(null);

    protected override void OnDestroyed() => DressEventManager.instance.RemoveEvent(DressEventID.REFRESH_DRESS, OnRefreshDress);
}
