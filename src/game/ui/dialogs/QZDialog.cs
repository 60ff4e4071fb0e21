namespace Varnell.Ui;

/// <summary>
/// The base of every dialog. Its opener configures it in the frame of opening; it joins the stack of open dialogs in the next,
/// just before <see cref="OnStart"/>. Only the top dialog and the full-screen ones are shown.
/// </summary>
public class QZDialog : BaseUI
{
    const float CloseDelay = 0.5f;

    /// <summary>The parent of a dialog that is shown without one.</summary>
    public static Node? s_tParent;

    public Action? OnWillOpenHandle;
    public Action? OnOpenedHandle;
    public Action<QZDialog>? OnWillCloseHandle;
    public Action<QZDialog>? OnClosedHandle;

    /// <summary>Without a handler the top dialog swallows the back key.</summary>
    public Action? OnClickAndroidBack;

    public Node m_mask = null!;
    public Node m_content = null!;

    /// <summary>Keeps the dialog off the stack, and so away from the back key, the tap outside and <see cref="OnUpdate"/>.</summary>
    public bool isIgnore;

    public bool IsAniPlaying;

    /// <summary>A tap outside does not close the dialog.</summary>
    public bool isDisableSpace;

    public bool bIsFullScreen;

    /// <summary>The dialog neither hides those beneath it nor shows them again.</summary>
    public bool bIsSkipCheck;

    public DialogAniType eSaveAniType;

    /// <summary>The open dialogs, oldest first.</summary>
    public static List<QZDialog> s_listDialogs => field ??= [];

    protected override bool HidesUntilFirstFrame => true;

    public static bool isEmpty() => s_listDialogs.Count == 0;

    public static bool HasFullScreenDialog() => s_listDialogs.Exists(dialog => dialog.bIsFullScreen && dialog.GetShowStatu());

    /// <summary>Closes every stacked dialog at once, even one that is animating.</summary>
    public static void CloseAll()
    {
        while (s_listDialogs is [var oldest, ..])
        {
            s_listDialogs.RemoveAt(0);
            oldest.IsAniPlaying = false;
            oldest.Close(DialogAniType.Empty);
        }
    }

    public static void DoDialogsAction(Action<QZDialog> fnAction) => Array.ForEach([.. s_listDialogs], fnAction);

    public void Show(DialogAniType eAniType, Node? parent = null)
    {
        eSaveAniType = eAniType;
        Node.SetParent(parent ?? s_tParent);
        Node.LocalPosition = Vector2.Zero;
        UITool.DoShowAni(this, DoAniShowPre, DoAniShowStart, DoAniShowComplete);
    }

    /// <summary>A request during an animation is dropped.</summary>
    public void Close(DialogAniType aniType = DialogAniType.Empty) =>
        UITool.DoCloseAni(this, DoAniClosePre, DoAniCloseStart, DoAniCloseComplete, aniType);

    /// <summary>Like <see cref="Show"/>, but the slow fade keeps the content hidden until it ends.</summary>
    public void ShowCopy(DialogAniType aniType, Node? parent = null)
    {
        if (aniType == DialogAniType.Fade2 && m_mask.Get<Image>() is not null)
        {
            m_content.SetActive(false);
        }

        Show(aniType, parent);
    }

    public void CloseCopy(DialogAniType aniType) => Close(aniType);

    public void OnClickCloseWnd()
    {
        AudioManager.PlayButtonSound();
        Close(DialogAniType.Empty);
    }

    public void DelayClose() => DoDelayInvoke(CloseDelay, () => Close(DialogAniType.Empty));

    public void DoDelayInvoke(float fTime, Action? fnAction) => StartRoutine(StartDelayInvoke(fTime, fnAction));

    public void SetActive(bool bShow) => Node.SetActive(bShow);

    public bool GetShowStatu() => Node.IsActive;

    public void SetAndroidClickBack(Action? callfunc) => OnClickAndroidBack = callfunc;

    /// <summary>Takes the dialog off the stack.</summary>
    public void Remove() => s_listDialogs.Remove(this);

    public void RegDialog()
    {
        if (!isIgnore)
        {
            s_listDialogs.Add(this);
            AddSpaceClose();
        }
    }

    public void AddSpaceClose() => m_mask?.GetOrAdd<PointerTrigger>().Down.Add(CloseIfOutside);

    public void ShowLobbyCenter() => UIEventManager.instance.NotifyEvent(UIEventID.SHOW_LOBBY);

    /// <summary>Hides the stacked dialogs that are not full-screen.</summary>
    public void CheckDialogs()
    {
        if (!bIsSkipCheck)
        {
            s_listDialogs.FindAll(dialog => !dialog.bIsFullScreen).ForEach(dialog => dialog.SetActive(false));
        }
    }

    /// <summary>Shows the top dialog again, without its opening animation.</summary>
    public void RecoverDialogs()
    {
        if (bIsSkipCheck)
        {
            return;
        }

        if (s_listDialogs is [.., { bIsFullScreen: false } top])
        {
            top.SetActive(true);
            top.eSaveAniType = DialogAniType.Empty;
        }

        ShowLobbyCenter();
    }

    /// <summary>Before the opener has configured the dialog.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>In the first frame, after the opener has configured the dialog.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnRemove()
    {
    }

    protected override void OnWake()
    {
        CheckDialogs();
        OnAwake();
    }

    protected override void OnFirstFrame()
    {
        RegDialog();
        OnStart();
        ShowLobbyCenter();
    }

    protected override void OnStep()
    {
        if (isIgnore)
        {
            return;
        }

        if (s_listDialogs.LastOrDefault() == this && Input.ConsumeBack(Node) && !IsAniPlaying)
        {
            OnClickAndroidBack?.Invoke();
        }

        OnUpdate();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Remove();
        Tweens.Kill(m_content);
        OnRemove();
        RecoverDialogs();
    }

    static IEnumerator<Wait> StartDelayInvoke(float fTime, Action? fnAction)
    {
        yield return Wait.Seconds(fTime);
        fnAction?.Invoke();
    }

    /// <summary>Empties a handle before it runs, so that it runs once even if it closes the dialog again.</summary>
    static T? Take<T>(ref T? handle) where T : Delegate
    {
        var taken = handle;
        handle = null;
        return taken;
    }

    void CloseIfOutside(PointerEvent pointer)
    {
        if (!isDisableSpace && pointer.Hit == Node)
        {
            Close(DialogAniType.Empty);
        }
    }

    void DoAniShowPre() => IsAniPlaying = true;

    void DoAniShowStart() => Take(ref OnWillOpenHandle)?.Invoke();

    void DoAniShowComplete()
    {
        Take(ref OnOpenedHandle)?.Invoke();
        IsAniPlaying = false;
    }

    void DoAniClosePre()
    {
        IsAniPlaying = true;
        Remove();
    }

    void DoAniCloseStart() => Take(ref OnWillCloseHandle)?.Invoke(this);

    void DoAniCloseComplete() => Take(ref OnClosedHandle)?.Invoke(this);
}
