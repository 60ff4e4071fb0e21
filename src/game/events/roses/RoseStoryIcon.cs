namespace Varnell.Events;

/// <summary>The lobby icon of the rose story, dotted while a stage's reward waits.</summary>
public sealed class RoseStoryIcon : ActivityIcon
{
    protected override void OnInitView() => m_objDot.SetActive(m_cModel is RoseStoryModel story && story.GetClickStageCount() > 0);

    protected override void OnInitEvent() => AddUIEvent(UIEventID.ROSE_STORY_CHANGE, _ => OnInitView());
}
