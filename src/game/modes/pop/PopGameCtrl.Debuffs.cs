namespace Varnell.Modes;

public sealed partial class PopGameCtrl
{
    const string InkBuff = "6";
    const string IceBuff = "1";
    const int InkedTiles = 3;
    const float InkFlightTime = 0.5f;
    const float FreezeTime = 3.5f;
    const float InkFontSize = 48;
    const float IceFontSize = 100;

    /// <summary>The ink and the countdowns that were laid since the board was last cleansed.</summary>
    readonly HashSet<Node> debuffList = [];

    bool IsFrozen => objMapMask.IsActive;

    /// <summary>The opponent's ink hides a few faces for a while; their tiles can still be tapped.</summary>
    public void TriggerInk()
    {
        var head = battleUI.Robot.Head.Node.WorldPosition;
        foreach (var tile in playCtrl.Map.ChooseInkTiles(InkedTiles))
        {
            var target = tile.Node.WorldPosition;
            EffectManager.instance.ShowEffect(ModeEffects.InkFlying, InkFlightTime, head, target, objDebuff, Ease.Linear, null);
            Tweens.After(InkFlightTime, () => LayInk(tile), objDebuff);
        }

        UIEventManager.instance.NotifyEvent(UIEventID.PROP_TIPS);
    }

    /// <summary>The opponent's ice stops the board and takes its clicks, while the clock runs on. New ice replaces the old.</summary>
    public void TriggerIce()
    {
        int seconds = Configs.Buff[IceBuff].Duration;
        ModeEffects.HideAll(objDebuff);
        objMapMask.SetActive(true);
        EnableGame(false);
        AudioManager.instance.PlayEffect("eff_battle_frozen");
        var sheet = EffectManager.instance.ShowEffect(ModeEffects.IceOnPopBoard, seconds, objMapMask.WorldPosition, objDebuff)!;
        NewCountDown(objDebuff, sheet.WorldPosition, seconds, IceFontSize);
        EffectManager.instance.ShowEffect(ModeEffects.IceOnHead, FreezeTime, PlayerHead, objDebuff);
        CancelCalls(Thaw);
        CallAfter(FreezeTime, Thaw);
        UIEventManager.instance.NotifyEvent(UIEventID.PROP_TIPS);
    }

    /// <summary>Whatever prop the opponent names, it is ink or ice by the toss of a coin.</summary>
    void TriggerRobotProp()
    {
        if (ModeProps.RobotThrowsIce())
        {
            TriggerIce();
        }
        else
        {
            TriggerInk();
        }
    }

    void LayInk(PopTile tile)
    {
        if (!tile.IsAlive() || tile.Cleared() || tile.ObjInk is not null)
        {
            return;
        }

        int seconds = Configs.Buff[InkBuff].Duration;
        AudioManager.instance.PlayEffect(BattleSounds.Ink);
        tile.ObjInk = EffectManager.instance.ShowEffect(ModeEffects.InkOnTile, seconds, tile.Node.WorldPosition, tile.objEffect)!;
        debuffList.Add(tile.ObjInk);
        NewCountDown(tile.objEffect, tile.Node.WorldPosition, seconds, InkFontSize);
    }

    void NewCountDown(Node trans, Vector2 worldPosition, int duration, float fontSize) =>
        debuffList.Add(CountDown.Show(duration, worldPosition, trans, fontSize));

    void ClearDebuffs()
    {
        foreach (var debuff in debuffList.Where(debuff => debuff.IsAlive()))
        {
            debuff.SetActive(false);
        }

        debuffList.Clear();
        objDebuff.KillTweens();
        ModeEffects.HideAll(objDebuff);
        CancelCalls(Thaw);
        Thaw();
    }

    void Thaw()
    {
        objMapMask.SetActive(false);
        EnableGame(true);
    }
}
