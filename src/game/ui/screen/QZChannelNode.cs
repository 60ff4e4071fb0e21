/*
 * Switches both nodes together on the first frame, so that one is on and the other off; SetCN is
 * the third of the four channel actions, and a node left null is skipped.
 */
namespace Varnell.Ui;

/// <summary>Shows one of two nodes, by the build's store channel.</summary>
public class QZChannelNode : Component
{
    public Node? objNormal;
    public Node? objCN;

    public void SetNormal() => Choose(isChina: false);

    public void SetCN() => Choose(isChina: true);

    public void SetActive(List<Node> list, bool show) => list.ForEach(node => node.SetActive(show));

    protected override void OnFirstFrame() => ChannelCheck.DoChannelAction(SetNormal, SetNormal, SetCN, SetNormal);

    void Choose(bool isChina)
    {
        objNormal?.SetActive(!isChina);
        objCN?.SetActive(isChina);
    }
}
