namespace Varnell.Meta;

/// <summary>Shows a background in large. One that was just won can be put to use from here.</summary>
public sealed class Review : QZDialog
{
    public Image mUiReview = null!;
    public Node mUiApply = null!;
    public Node mUiCancel = null!;
    public Node mUiLock = null!;
    public string mID = Constant.ITEM_ID_SKINID;

    /// <summary>The background belongs to a chapter that is still to be reached.</summary>
    public bool mIsLock;

    public void SetID(string id) => mID = id;

    public void ShowCollection()
    {
        mUiApply.SetActive(true);
        mUiCancel.SetActive(false);
    }

    public void OnClickApply()
    {
        if (!IsAniPlaying)
        {
            // The level's page hears of this and redraws its background.
            Player.SetSkinID(mID);
            Close(DialogAniType.Normal);
        }
    }

    public void OnClickCollection() => Close(DialogAniType.Normal);

    public void OnClickClose() => Close(DialogAniType.Normal);

    protected override void OnStart()
    {
        OnClickAndroidBack = OnClickClose;
        mUiLock.SetActive(mIsLock);
        if (Configs.Decorate.Values.FirstOrDefault(row => $"{row.itemid}" == mID) is { ReviewRes.Length: > 0 } background)
        {
            mUiReview.Sprite = Art.Icon($"background/{background.ReviewRes}");
        }
    }

    [Template("Review")]
    static Node Build() => Kit.Dialog<Review>("TXT_NO_611510", (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        dialog.mUiCancel = frame.Close;
        return Kit.Column(
            Kit.Well(Kit.InnerWidth, 738, dialog.mUiReview = Kit.Picture(null, 532, 710), dialog.mUiLock = Kit.Picture("lock", 160)),
            Kit.Row(
                Kit.Button(Tone.Quiet, Texts.Ok, dialog.OnClickCollection),
                dialog.mUiApply = Kit.Button(Tone.Go, Texts.Use, dialog.OnClickApply).Inactive()));
    }, look: Look.Royal);
}
