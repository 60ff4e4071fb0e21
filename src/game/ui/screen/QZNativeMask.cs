namespace QZFramework;

/// <summary>Covers the game while something of the system's, such as an advertisement or a purchase, lies above it.</summary>
public class QZNativeMask : QZDialog
{
    public Node? mUiTxt;

    public void HideTxt() => mUiTxt?.SetActive(false);

    [Template("QZNativeMask")]
    static Node Build() => Kit.Overlay<QZNativeMask>(mask => Kit.Column(Kit.Spinner(), mask.mUiTxt = Kit.Title(Texts.PleaseWait).Font(40)))
        .Also(mask => mask.isDisableSpace = mask.bIsSkipCheck = true);
}
