namespace Varnell.Core;

/// <summary>The parts of a prompt to update the game. Nothing shows one.</summary>
public sealed class VersionCheck : Component
{
    public int localVersion = 202008191;
    public string downLoadUrl = "";
    public Button? closeBtn;
    public Button? downLoad;
    public Node? bg;
}
