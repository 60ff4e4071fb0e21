/*
 * Gives one prop after a video, in a dialog that shows the prop's picture. SetID has to come
 * before the first frame, where the picture is chosen; GiveProp reads the id only when the video
 * pays out. Closing goes through the dialog component on the same node.
 */
namespace Varnell.Shops;

/// <summary>The older offer of a prop for a video, which stands beside a plain dialog. Nothing opens it.</summary>
public sealed class FreeVideo : Component
{
    Sprite?[] mAssetProps = [];
    Image mUiIcon = null!;
    string mID = Constant.ITEM_ID_PROP_BACK;

    QZDialog Dialog => Node.Require<QZDialog>();

    public void SetID(string id) => mID = id;

    public void OnClickVideo()
    {
        if (!Dialog.IsAniPlaying)
        {
            AdsManager.GetInstance().PlayForTask(AdsManager.AdType.Multi, GiveProp);
        }
    }

    public void OnClickClose() => Dialog.Close(DialogAniType.Normal);

    protected override void OnFirstFrame()
    {
        // The pictures must stand in the order of LevelProps. An id not found gives -1, which Max
        // turns into the first picture.
        mUiIcon.Sprite = mAssetProps[Math.Max(DUserItem.LevelProps.ToList().IndexOf(mID), 0)];
        Dialog.SetAndroidClickBack(OnClickClose);
    }

    [Template("FreeVideoOld")]
    static Node Build() => Kit.View<FreeVideo>(offer => Kit.Dialog<QZDialog>(Texts.Free, (_, frame) =>
    {
        offer.mAssetProps = [Art.Icon("undo"), Art.Icon("hint"), Art.Icon("shuffle")];
        (frame.OnClose, frame.Hero) = (offer.OnClickClose, offer.mUiIcon = Kit.Picture(size: 210));
        return Kit.Column(Kit.Paragraph(VideoConfirm.Question), Kit.VideoButton(Texts.Watch, offer.OnClickVideo));
    }));

    void GiveProp()
    {
        Wallet.Add(mID, 1, true, "video_props");
        OnClickClose();
    }
}
