using System.Globalization;

namespace Varnell.Core;

/// <summary>The versions of the game that this save has seen, which tell an update from a first start.</summary>
public sealed class DVersionData() : FieldRecord<DVersionData>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_VERSION_DATA";

    public string sInstallVersion = "";
    public string sCurVersion = "";

    /// <summary>The local second of the last change of version.</summary>
    public long versionUpdateTimestamp;

    /// <summary>Empty until the first update.</summary>
    public string sPreviousVerson = "";

    /// <summary>Whether the current version's news were shown.</summary>
    public bool bAnnouncementPush;

    /// <summary>Whether this start found another version than the last. True at the very first start too.</summary>
    public bool VersionChanged { get; private set; }

    public override void Initialize(string? serverData = null)
    {
        base.Initialize(serverData);
        NoteInstall();
        NoteVersionChange();
        Save();
    }

    public void SetAnnouncementPush()
    {
        bAnnouncementPush = true;
        Save();
    }

    public void Reset()
    {
        bAnnouncementPush = false;
        Save();
    }

    void NoteInstall()
    {
        if (sInstallVersion.Length == 0)
        {
            sInstallVersion = App.Version;
            QZTrack.SetUserProperty(UserProperty.install_version, sInstallVersion);
            QZTrack.SetUserProperty(UserProperty.install_time, Clock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
            QZTrack.SetUserProperty(UserProperty.release_version, 1);
        }
    }

    void NoteVersionChange()
    {
        VersionChanged = sCurVersion != App.Version;
        if (VersionChanged)
        {
            sPreviousVerson = sCurVersion;
            sCurVersion = App.Version;
            versionUpdateTimestamp = ClockManager.GetTimeStamp();
            bAnnouncementPush = false;
        }
    }
}
