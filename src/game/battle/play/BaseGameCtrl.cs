namespace Varnell.Battles;

/// <summary>
/// The controller of one battle mode. It holds the game while the network is away. Overrides of the steps call the base, which
/// keeps <see cref="Phase"/>.
/// </summary>
public class BaseGameCtrl : BaseUI, IBattleGame
{
    public Node? objReconnect;
    public bool isReConnect;

    public BattlePhase Phase { get; protected set; }

    public virtual void EnterGame()
    {
        var mode = PlayManager.instance.GetGameMode();
        QZTrack.QZTrackFirstBattle(mode);
        QZTrack.QZTrackBattle("in", mode);
    }

    public virtual void StartGame()
    {
        // The result screen pays what is pending, which must not include a classic level's event tiles.
        ItemManager.instance.ItemCollect.ClearAll();
        Phase = BattlePhase.Running;
    }

    public virtual void EndGame() => Phase = BattlePhase.Over;

    public virtual void ResetGame() => Phase = BattlePhase.Waiting;

    public virtual void DestroyGame() => Node.Destroy();

    public virtual void EnableGame(bool enable)
    {
    }

    /// <summary>False refuses the prop, and then none is spent.</summary>
    public virtual bool UseProp(string itemId) => false;

    public virtual void DoUpdate()
    {
    }

    public virtual void CheckNetWork()
    {
        if (!App.IsNetworkReachable && !isReConnect)
        {
            isReConnect = true;
            DoReconnect();
        }
        else if (App.IsNetworkReachable && isReConnect)
        {
            isReConnect = false;
            Resume();
        }
    }

    public virtual void DoReconnect()
    {
        EnableGame(false);
        objReconnect = BattleConfirm.Open(BattleConfirmConfig.Reconnect(Abandon));
    }

    /// <summary>Puts an instance of a mode's template on the page of the mode games.</summary>
    protected static T Create<T>(string template) where T : BaseGameCtrl =>
        Templates.Get(template).Instantiate(GameSceneManager.GetInstance().MiniGamePage).Require<T>();

    protected override void OnStep()
    {
        CheckNetWork();
        DoUpdate();
    }

    void Resume()
    {
        if (Phase == BattlePhase.Running)
        {
            EnableGame(true);
        }

        objReconnect?.Destroy();
        objReconnect = null;
    }

    void Abandon()
    {
        JumpManager.instance.CloseAllWnd();
        JumpManager.instance.JumpSystemByID(JumpSystem.MAIN_PAGE);
        Node.Destroy();
    }
}
