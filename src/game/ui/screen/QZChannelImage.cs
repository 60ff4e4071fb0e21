namespace Varnell.Ui;

/// <summary>Chooses its node's sprite by the build's store channel.</summary>
public class QZChannelImage : Component
{
    public Sprite? spriteNormal;
    public Sprite? spriteCN;

    public void SetNormal() => EngineHelper.SetImageSprite(Node, spriteNormal);

    public void SetCN() => EngineHelper.SetImageSprite(Node, spriteCN);

    protected override void OnFirstFrame() => ChannelCheck.DoChannelAction(SetNormal, SetNormal, SetCN, SetNormal);
}
