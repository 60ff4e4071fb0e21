/*
 * Shows the icon only while the model reports a streak, picks the picture from the win count and
 * keeps the countdown current; without a streak model the icon is hidden.
 */
namespace Varnell.Events;

/// <summary>The lobby icon of a running winning streak. Its picture grows with the streak.</summary>
public sealed class WinningStreakIcon : ActivityIcon
{
    public Sprite?[] m_listIcon = [];

    WinningStreakModel? m_cWinningModel;

    public static WinningStreakIcon Create() => For<WinningStreakIcon>(ActivityName.WinnigStreak)
        .Also(icon => icon.m_listIcon = [Art.Icon("star_empty"), Art.Icon("star"), Art.Icon(WinningStreakTip.Butterfly)]);

    protected override void InitView()
    {
        m_cWinningModel = m_cModel as WinningStreakModel;
        Node.SetActive(m_cWinningModel?.GetStatu() ?? false);
        // No wins take picture 0, one win picture 1, and two or more stay on picture 2.
        SetIcon(m_listIcon[Math.Min(m_cWinningModel?.GetWinCount() ?? 0, m_listIcon.Length - 1)]);
    }

    protected override void OnUpdate() => ShowCountdown(m_cWinningModel?.GetLastTime() ?? 0);
}
