namespace Varnell.Ui;

/// <summary>One item in a <see cref="BubblePop"/>.</summary>
public class BubblePopItem : Component
{
    public Image icon = null!;
    public Label numText = null!;

    public void SetNum(int num) => numText.Text = $"x{num}";
}
