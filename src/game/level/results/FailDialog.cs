namespace Varnell.Levels;

/// <summary>What the dialogs of a lost level have in common.</summary>
public abstract class FailDialog : LevelDialog
{
    protected const string RevivePlacement = "revive";

    const int DefaultRevivePrice = 300;

    protected static MainScene Controller => MainScene.GetInstance();

    protected static int FirstRevivePrice =>
        Configs.Constant[UserConst.RevivalPrice].Value is > 0 and var price ? price : DefaultRevivePrice;

    protected static void ClearLoss()
    {
        Game.IsPuase = false;
        Game.IsDie = false;
        DGameFinish.Finish(FinishEventID.FIRST_REVIVE);
    }

    protected static void ResumeLevel() => MainScene.OnRelifeHandle?.Invoke();

    protected static void AnnounceGivingUp() => UIEventManager.instance.NotifyEvent(UIEventID.PASS_LEVEL_FAIL);

    protected void AbandonLevel()
    {
        Game.IsDie = false;
        Close();
        Controller.cCollectHelper.ClearCollection();
    }

    protected override void OnRemove() => Tweens.Kill(this);
}
