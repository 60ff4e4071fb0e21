namespace Varnell.Core;

/// <summary>What a rule of the dynamic difficulty looks at or changes.</summary>
public static class LayeringType
{
    public const int GameTime = 1;
    public const int LoseCount = 2;
    public const int WinCount = 3;
    public const int NoAdsIAP = 4;
    public const int GoldCount = 5;
    public const int OtherIAP = 6;
    public const int ScoreLimit = 7;
    public const int ChangeColors = 9;
    public const int FailSubColors = 10;
}
