/*
 * Shows the activity that ActivityManager names as the first unlocked. RefreshUI looks up its name
 * and model together and keeps both, filling title, text and banner only when a model was found.
 * OnUpdate then rewrites the remaining time from the kept name, so the countdown starts moving
 * once RefreshUI has run.
 */
namespace Varnell.Events;

/// <summary>Announces, after a won level, the limited event that has opened.</summary>
public sealed class LimitActivityShowDialog : QZDialog
{
    public QZLanguageText m_objTitleText = null!;
    public QZLanguageText m_objDescText = null!;
    public Image m_objShowSprite = null!;
    public Label m_txtLastTime = null!;

    public string sActivityName { get; private set; } = "";
    public ActivityModel? cModel { get; private set; }

    public void RefreshUI()
    {
        sActivityName = ActivityManager.instance.GetUnlockFirstActivity();
        cModel = ActivityManager.instance.GetActivityModel(sActivityName);
        if (cModel is not null)
        {
            m_objTitleText.SetText(cModel.cConfig.Title);
            m_objDescText.SetText(cModel.cConfig.Txt);
            m_objShowSprite.Sprite = EventKit.Banner("SpringDay_banner");
        }
    }

    protected override void OnAwake()
    {
        // The Android back key takes the same way out as the OK button.
        OnClickAndroidBack = OnClickCloseWnd;
        isDisableSpace = true;
    }

    protected override void OnUpdate()
    {
        // Before RefreshUI, or when no model was found, there is no activity to ask about, and the
        // label keeps its text.
        if (cModel is not null)
        {
            m_txtLastTime.Text = ActivityManager.instance.GetActivityRemainTime(sActivityName);
        }
    }

    [Template("LimitActivityShowDialog")]
    static Node Build() => Kit.Dialog<LimitActivityShowDialog>(null, (dialog, frame) =>
    {
        dialog.m_objTitleText = frame.Title.Localised();
        return Kit.Column(
            dialog.m_objShowSprite = EventKit.Header(null, Kit.Timer(dialog.m_txtLastTime = Kit.Number()).At(Anchor.Bottom, 0, 2)),
            Kit.Gap(0),
            dialog.m_objDescText = Kit.Paragraph().Localised(),
            Kit.Button(Tone.Go, Texts.Ok, dialog.OnClickCloseWnd).Named("OK"));
    }, look: Look.Spring);
}
