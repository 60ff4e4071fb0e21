namespace Varnell.Events;

/// <summary>
/// The rules and state of one run of a live event, with an optional rank board on the server. Every row of the calendar has its model
/// from start-up on, so a model touches nothing that it shares with other runs until it is opened.
/// </summary>
public class ActivityModel(TActivity? config)
{
    /// <summary>Null only for the slot machine's model, which belongs to no event.</summary>
    public TActivity cConfig = config!;

    /// <summary>0 without a rank board.</summary>
    public int mRankServerId;

    public virtual void Init()
    {
    }

    public virtual void Open()
    {
    }

    public virtual void Close()
    {
    }

    public virtual void OnHttpGetRankData(int code, string data)
    {
    }

    public void HttpUpLoadRankData(int score)
    {
        if (score > 0 && mRankServerId > 0)
        {
            var player = new Dat_UserInfo(Player.GetNickName(), score, DressManager.instance.GetMyPhotoConfig());
            RequestHelper.Post(HttpCMD.UPDATE_ACTIVITY_RANK, Json.Write(new Dat_UpLoadRank(mRankServerId, player)));
        }
    }

    public void HttpGetRankData()
    {
        if (mRankServerId > 0)
        {
            RequestHelper.Post(HttpCMD.GET_ACTIVITY_RANK, Json.Write(new Dat_GetRank(mRankServerId)));
        }
    }

    public sealed record Dat_UpLoadRank(int type, Dat_UserInfo data);

    public sealed record Dat_UserInfo(string nick, int score, int photo);

    public sealed record Dat_GetRank(int type);
}
