/*
 * Drives dialogs through their life: stacking, opening, closing and answering. Open copies the
 * Confirm template, shows it on the canvas and steps a given number of frames; the tests then
 * press, wait or close, and look at the dialog or at the static list QZDialog.s_listDialogs. That
 * list is shared by the dialogs, so its order decides which one shows and which one the back key
 * takes.
 */
namespace Dovoru.Game.Tests;

public sealed class DialogTests : UiTest
{
    /// <summary>
    /// A point straight below the middle and outside the panel, in canvas units.
    /// </summary>
    static Vector2 OnTheVeil => new(0, -640);

    [Fact]
    public void Only_the_top_dialog_shows_and_one_back_key_closes_only_it()
    {
        Confirm[] dialogs = [Open(), Open(), Open()];
        Assert.Equal([false, false, true], dialogs.Select(dialog => dialog.GetShowStatu()));

        PressBack();
        Step(2);

        // The closed dialog reports false and the one below it shows again. One key press must not
        // run on through the stack.
        Assert.Equal([false, true, false], dialogs.Select(dialog => dialog.GetShowStatu()));
        Assert.Equal(dialogs[..2], QZDialog.s_listDialogs);
    }

    [Theory]
    [InlineData(DialogAniType.Normal, 0.3f)]
    [InlineData(DialogAniType.Move, 0.2f)]
    [InlineData(DialogAniType.Fade, 0.5f)]
    [InlineData(DialogAniType.Fade2, 1f)]
    public void Closing_is_dropped_until_the_opening_has_ended(DialogAniType opening, float seconds)
    {
        var dialog = Open(opening);
        // Stops 0.1 seconds short of the opening's end. The refused Close must neither take effect
        // later nor disturb the animation, so 0.05 seconds after the end the content is at its
        // place and full size.
        Run(seconds - 0.1f);
        dialog.Close();
        Run(0.15f);
        Assert.False(dialog.IsDestroyed);
        Assert.Equal((Vector2.Zero, Vector2.One), (dialog.m_content.LocalPosition, dialog.m_content.Scale));

        dialog.Close(opening);
        Run(0.3f);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void Close_all_takes_animating_dialogs_but_not_one_of_this_frame_and_runs_handles_once()
    {
        List<string> calls = [];
        var stacked = Open(DialogAniType.Fade2);
        stacked.OnWillCloseHandle = _ => calls.Add("will");
        // Calls Close again from within the closing. That must not run either handle a second
        // time.
        stacked.OnClosedHandle = closed => closed.Also(_ => calls.Add("closed")).Close();
        // Zero frames: this dialog has not lived through a step when CloseAll runs, so it survives
        // and is in the list two frames later.
        var fresh = Open(frames: 0);

        QZDialog.CloseAll();
        Assert.True(QZDialog.isEmpty());
        Step(2);

        Assert.Equal(["will", "closed"], calls);
        Assert.Equal([fresh], QZDialog.s_listDialogs);
    }

    [Fact]
    public void Only_a_press_on_the_veil_closes()
    {
        var dialog = Open();
        Click(dialog.mUiContent);
        dialog.isDisableSpace = true;
        Click(OnTheVeil);
        Assert.False(dialog.IsDestroyed);

        dialog.isDisableSpace = false;
        Click(OnTheVeil);
        Assert.True(dialog.IsDestroyed);
    }

    [Theory]
    [InlineData("Column/Row/OK", "yes")]
    [InlineData("Column/Row/No", "no")]
    [InlineData("Close", "no")]
    public void Confirm_answers_through_the_buttons_of_its_own_copy(string button, string expected)
    {
        string answer = "";
        var dialog = Open();
        // The answers are appended, so a button that answered twice would give "yesyes" and fail.
        dialog.OnClickOkHandle = () => answer += "yes";
        dialog.OnClickNoHandle = () => answer += "no";

        Click(dialog.Node.Find($"Content/Panel/{button}")!);

        Assert.Equal((expected, true), (answer, dialog.IsDestroyed));
    }

    [Fact]
    public void The_panel_grows_with_its_text()
    {
        var dialog = Open();
        dialog.SetText(string.Join(' ', Enumerable.Repeat("A long question.", 20)), bLanguageID: false);
        // The layout follows the new text one frame later. The checks then go from top to bottom:
        // text above button, button above the panel's lower edge.
        Step();

        Assert.False(dialog.mUiContent.IsOverflowing);
        Assert.True(dialog.mUiContent.Node.WorldRect.Min.Y > dialog.objBtnOK.WorldRect.Max.Y);
        Assert.True(dialog.objBtnOK.WorldRect.Min.Y > dialog.Node.Find("Content/Panel")!.WorldRect.Min.Y);
    }

    Confirm Open(DialogAniType opening = DialogAniType.Empty, int frames = 2)
    {
        var dialog = Templates.Get("Confirm").Instantiate().Require<Confirm>();
        dialog.Show(opening, Root);
        Step(frames);
        return dialog;
    }
}
