/*
 * Shows the rewards for a first account binding above the controls that bind one, and closes
 * itself once the login check is true. Build creates the cells, OnStart loads them and subscribes
 * OnRefreshUI to four events, and whichever of them arrives, the same check of LoginManager
 * decides.
 */
namespace Varnell.Services;

/// <summary>Invites a guest to bind an account, and closes once a channel is signed in and the server has had its say.</summary>
public sealed class PlayerFaceBook : QZDialog
{
    const string TemplateName = "FaceBookTip";

    public PlayerBind sPlayerBind = null!;
    public BaseItemUI[] rewards = [];

    public static PlayerFaceBook Open(DialogAniType animation) => JumpManager.instance.ShowDialog<PlayerFaceBook>(TemplateName, animation);

    public void OnRefreshUI(object? param)
    {
        if (LoginManager.instance.GetLoginStatu())
        {
            CloseWnd(null);
        }
    }

    public void OnClickFollow() => FacebookUtil.Follow();

    public void OnClickClose() => this.CloseByClick();

    public void CloseWnd(Action? closeCallBack) => Close(DialogAniType.Empty);

    protected override void OnStart()
    {
        // Zip stops at the shorter side: with three cells, a fourth reward is not shown, and with
        // two rewards the third cell is not loaded.
        foreach (var (cell, reward) in rewards.Zip(LoginManager.FirstBindRewards()))
        {
            cell.Load(reward);
        }

        AddUIEvent(UIEventID.LOGIN_FINISH, OnRefreshUI);
        AddUIEvent(UIEventID.SYNC_USER_INFO, OnRefreshUI);
        AddUIEvent(UIEventID.REFRESH_ONLINEMODE, OnRefreshUI);
        AddUIEvent(UIEventID.FIRST_BIND_ACCOUNT, OnRefreshUI);
        SetAndroidClickBack(OnClickClose);
    }

    [Template(TemplateName)]
    static Node Build() => Kit.Dialog<PlayerFaceBook>(AccountViews.Title, dialog =>
    {
        // Must be set before the column is built, since the row below reads the node of each cell.
        dialog.rewards = [Kit.ItemCell(), Kit.ItemCell(), Kit.ItemCell()];
        return Kit.Column(
            Kit.Paragraph(AccountViews.Benefit),
            Kit.Well(Kit.Caption("TXT_NO_910010", 500), Kit.Row(dialog.rewards.Select(cell => cell.Node))),
            dialog.sPlayerBind = PlayerBind.CreateDirect(),
            Kit.LinkButton("TXT_NO_250019", dialog.OnClickFollow));
    }, hero: AccountViews.Picture);
}
