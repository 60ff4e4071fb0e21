namespace Varnell.Ui;

/// <summary>One short message.</summary>
public class Toast : Component
{
    const float HoldSeconds = 0.5f;
    const float FadeSeconds = 2;
    const float Gap = 10;

    public Image image = null!;
    public Label text = null!;

    public void InitToast(string str, bool isID, Action? callback)
    {
        UITool.SetLanguageText(text, str, bIsUser: !isID);
        FadeOut(callback);
    }

    // The fade starts slowly, so that the message can be read for most of its life.
    public void FadeOut(Action? callback)
    {
        text.TweenAlpha(0, FadeSeconds).SetEase(Ease.InQuint).SetDelay(HoldSeconds);
        image.TweenAlpha(0, FadeSeconds).SetEase(Ease.InQuint).SetDelay(HoldSeconds).OnComplete(() =>
        {
            callback?.Invoke();
            Node.Destroy();
        });
    }

    /// <summary>Moves to a place in the stack, counted from 1, in <paramref name="speed"/> seconds.</summary>
    public void Move(float speed, int targetPos) => Node.TweenLocalMoveY((image.Node.Height + Gap) * targetPos, speed);

    [Template("Toast")]
    static Node Build() => Kit.View<Toast>(toast => (toast.image = Kit.Piece("toast")).Sized(660, 104).Holding(
        toast.text = Kit.Text("Text", null, 31, 610, 88).Tinted(Color.White)));
}
