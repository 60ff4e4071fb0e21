/*
 * Asks the player a question with two answers, whose texts and actions come from a
 * BattleConfirmConfig. Open shows the dialog and hands it the config, and RefreshUI fills the
 * parts that Build created. Both buttons and the Android back key end in Answer, which closes the
 * dialog and runs the chosen action. With switchTime set, the spinner shows and OnUpdate counts
 * seconds.
 */
namespace Varnell.Battles;

/// <summary>Asks before a surrender, or counts the seconds while the network is away.</summary>
public sealed class BattleConfirm : QZDialog
{
    /// <summary>
    /// Starts as a default config so that OnUpdate and the buttons have one to read before
    /// RegBattleConfirm replaces it.
    /// </summary>
    public BattleConfirmConfig config = new();
    public Label mTextSeconds = null!;
    public QZLanguageText mTextContentQZ = null!;
    public QZLanguageText mTextConfirmQZ = null!;
    public QZLanguageText mTextCancelQZ = null!;
    public Image picture = null!;
    public Node waiting = null!;

    float totalTime;

    public static BattleConfirm Open(BattleConfirmConfig config) =>
        JumpManager.instance.ShowDialog<BattleConfirm>(nameof(BattleConfirm), DialogAniType.Normal)
            .Also(dialog => dialog.RegBattleConfirm(config));

    public void RegBattleConfirm(BattleConfirmConfig config)
    {
        this.config = config;
        RefreshUI();
    }

    public void RefreshUI()
    {
        mTextContentQZ.SetText(config.strContent);
        mTextConfirmQZ.SetText(config.strConfirm);
        mTextCancelQZ.SetText(config.strCancel);
        picture.Sprite = Art.Icon(config.switchTime ? BattleArt.Offline : BattleArt.Surrender);
        waiting.SetActive(config.switchTime);
    }

    public void OnClickConfirm() => Answer(config.funConfirm);

    public void OnClickCancel() => Answer(config.funCancel);

    protected override void OnStart()
    {
        OnClickAndroidBack = OnClickCancel;
        isDisableSpace = true;
    }

    protected override void OnUpdate()
    {
        if (config.switchTime)
        {
            totalTime += Clock.DeltaTime;
            // The cast drops the fraction, so 2.9 seconds show as 2.
            mTextSeconds.Text = $"{(int)totalTime}";
        }
    }

    /// <summary>
    /// A click during the dialog's animation makes its sound but is otherwise dropped, and the
    /// dialog stays open. Close comes before the action, so the action runs with this dialog
    /// already told to go; a null action just closes.
    /// </summary>
    void Answer(Action? action)
    {
        AudioManager.PlayButtonSound();
        if (!IsAniPlaying)
        {
            Close();
            action?.Invoke();
        }
    }

    [Template(nameof(BattleConfirm))]
    static Node Build() => Kit.Dialog<BattleConfirm>(Texts.Notice, (dialog, frame) =>
    {
        frame.Close.Inactive();
        frame.Hero = dialog.picture = Kit.Picture(size: 220);
        return Kit.Column(
            Kit.Column(dialog.mTextContentQZ = Kit.Paragraph().Font(33).Localised()).AtLeast(0, 120),
            dialog.waiting = Kit.Stack(110, 110,
                Kit.Spinner(110).Tinted(Tone.Quiet.Bottom()),
                dialog.mTextSeconds = Kit.Heading(width: 70)),
            Kit.Row(
                Kit.Button(Tone.Quiet, dialog.mTextCancelQZ = Kit.ButtonText().Localised(), dialog.OnClickCancel),
                Kit.Button(Tone.Alert, dialog.mTextConfirmQZ = Kit.ButtonText().Localised(), dialog.OnClickConfirm)));
    }, look: Look.Battle);
}
