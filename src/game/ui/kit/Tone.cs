namespace Varnell.Ui;

/// <summary>The colour families of the kit. A template chooses by meaning and never names a colour.</summary>
public enum Tone
{
    /// <summary>Green: play, claim, buy.</summary>
    Go,

    /// <summary>Blue: navigation and props.</summary>
    Quiet,

    Gold,

    /// <summary>Red: ribbons, closing, badges.</summary>
    Alert,

    /// <summary>Violet: videos and rare things.</summary>
    Rare,

    Rose,
    Wood,

    /// <summary>Grey: locked or spent. There is no panel, ribbon or page in this tone.</summary>
    Off,
}
