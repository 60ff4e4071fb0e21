using System.Globalization;

namespace Varnell.Services;

/// <summary>Shows the server clock in universal time. A click asks the server again.</summary>
public sealed class GM_ServerTimer : Component
{
    public Label m_txtTimer = null!;

    public static GM_ServerTimer Create() => Kit.View<GM_ServerTimer>(view =>
        Kit.Tappable(view.m_txtTimer = Kit.Caption(null, 300), view.OnClick).Named("ServerTime"));

    public void OnClick() => ServerTimerManager.instance.RequestRefreshTimer();

    protected override void OnStep() =>
        m_txtTimer.Text = ServerTimerManager.instance.GetServerTimeToUTC().ToString(CultureInfo.InvariantCulture);
}
