/*
 * Recommends the app given through SetData and opens its page on a tap. A missing entry passes on
 * a null address, and a page that fails to open brings a toast; the dialog stays open either way.
 */
namespace Varnell.Shops;

/// <summary>Recommends another app.</summary>
public sealed class MoreGameItem : QZDialog
{
    Dat_MoreGame? data;

    public void SetData(Dat_MoreGame? entry) => data = entry;

    public void CloseBtn() => Close();

    public void InstallBtn()
    {
        if (!Links.TryOpenWebPage(data?.url))
        {
            ToastManager.Show("TXT_NO_50072");
        }
    }

    protected override void OnAwake() => OnClickAndroidBack = CloseBtn;

    [Template("MoreGame")]
    static Node Build() => Kit.Dialog<MoreGameItem>("TXT_NO_250004", dialog => Kit.Column(
        Kit.Paragraph("TXT_NO_800033"),
        Kit.Button(Tone.Go, "TXT_NO_800032", dialog.InstallBtn, 380)), hero: "minigames", Look.Calm);
}
