/*
 * Numbers a request from its sending to its reply. HttpManager.HttpPost signs the number and sends
 * it as cmd, HttpClient carries it as the pack's key, and GetResponse notifies HttpEventManager
 * under it. Two commands with one value would reach each other's listeners; HttpStaticGet uses its
 * id for delivery only.
 */
namespace Varnell.Core;

/// <summary>The game server's commands, which are also the ids of their replies on <see cref="HttpEventManager"/>.</summary>
public static class HttpCMD
{
    public const int GET_LOGIN_DATA = 1;
    public const int BIND_USER_ACCOUNT = 2;
    public const int UPLOAD_USER_DATA = 3;
    public const int SYNC_USER_DATA = 4;
    public const int HEART_BEAT = 5;
    public const int USER_SYNC_HANDLE = 6;
    public const int BIND_UPLOAD_USER_DATA = 7;
    public const int SYNC_HANDLE = 10;
    public const int LOGIN_SYNC_HANDLE = 11;
    public const int UPLOAD_PVP_RANK_DATA = 20;
    public const int GET_PVP_RANK_DATA = 21;
    public const int GET_PVP_RANK_DATA_SELF = 22;
    public const int GET_PVP_INFO = 23;
    public const int GET_PVP_PLAYER_INFO = 25;
    public const int UPDATE_ACTIVITY_RANK = 26;
    public const int GET_ACTIVITY_RANK = 27;
    public const int GET_MAIL_DATA = 31;
    public const int DEL_MAIL_DATA = 32;
    public const int GET_VERSION_INFO = 1001;
    public const int GET_MORE_GAME_INFO = 1002;
}
