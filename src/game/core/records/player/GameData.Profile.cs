/*
 * Changes the account, the names and the chosen looks in the player record. Most setters go
 * through Change, which sets the field, saves the record and queues the value for the server. The
 * dress, skin, theme and effect setters assign and save directly, so they queue nothing.
 */
namespace Varnell.Core;

// The account, the names and the chosen looks.
public sealed partial class GameData
{
    public bool isUidValid() => IsUid(mUid);

    /// <summary>Ignores the values that mean no id, so that a failed login can't clear a bound one.</summary>
    public void SetUid(long uid)
    {
        if (IsUid(uid))
        {
            Change(ref mUid, uid);
        }
    }

    public bool GetBindStatu() => mBindStatu == 1;

    public void SetBindStatu(bool statu) => Change(ref mBindStatu, statu ? 1 : 0);

    public void SetBindAccout() => Change(ref mIsBindAccount, 1);

    public string GetIdentityInfo() => mIdentityInfo;

    public void SetIdentityInfo(string info) => Change(ref mIdentityInfo, info);

    /// <summary>
    /// A name that the player chose wins over the account's; while it is empty, mNickName is used.
    /// </summary>
    public string GetNickName() => mChangeNickName.Length > 0 ? mChangeNickName : mNickName;

    public int GetChangeNickTimes() => mChangeNickTimes;

    public void ChangeNickName(string nick)
    {
        Change(ref mChangeNickName, nick);
        // Every call counts, even one that repeats the current name.
        Change(ref mChangeNickTimes, mChangeNickTimes + 1);
    }

    /// <summary>Takes the account's name. Its photo and nation are not kept.</summary>
    public void SetUserInfo(string nick, string? photo, string? nation)
    {
        // Both are cleared before Change, so its save stores them along with the name. Only
        // mNickName is queued.
        mHeadUrl = "";
        mNation = "";
        Change(ref mNickName, nick);
    }

    public void SetAppleName(string name) => Change(ref mAppleName, name);

    public void SetHeadIcon(int id) => Change(ref mHeadIconID, id);

    public void SetHeadFrame(int id) => Change(ref mHeadFrameID, id);

    public void SetDressStatu(string? str)
    {
        mDressStatu = str ?? "";
        Save();
    }

    public void SetSkinID(string id)
    {
        SkinID = MainSkinID = id;
        Save();
        // Reported and announced after the save, so listeners to REFRESH_SKIN find both fields
        // already set.
        QZTrack.SetUserProperty(UserProperty.dress_skin, id);
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_SKIN, id);
    }

    public void SetThemeID(string id)
    {
        ThemeID = id;
        Save();
        QZTrack.SetUserProperty(UserProperty.dress_theme, id);
    }

    public void SetEffectID(string id)
    {
        EffectID = id;
        Save();
        QZTrack.SetUserProperty(UserProperty.dress_effect, id);
    }

    public void SetShareStoreStatus(int value) => Change(ref ShareStoreStatus, value);

    static bool IsUid(long uid) => uid is not (0 or None);
}
