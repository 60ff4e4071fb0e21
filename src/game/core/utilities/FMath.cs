namespace Varnell.Core;

/// <summary>Clamps, intervals and uniform draws.</summary>
public static class FMath
{
    public static int GetLessNum(int a, int b) => Math.Min(a, b);

    /// <summary>Clamps in place. With crossed bounds the lower one wins.</summary>
    public static void GetRange<T>(ref T intNum, T intMin, T intMax) where T : INumber<T> =>
        intNum = T.Clamp(intNum, intMin, T.Max(intMin, intMax));

    /// <summary>Calls back with <paramref name="pickNum"/> different numbers of 1 to <paramref name="totalNum"/>, largest first.</summary>
    public static void GetMutiRand(int totalNum, int pickNum, RandomSource random, Action<int> callBack)
    {
        for (var n = totalNum; n > 0 && pickNum > 0; n--)
        {
            if (pickNum == n || random.Range(1, n + 1) <= pickNum)
            {
                callBack(n);
                pickNum--;
            }
        }
    }

    public static bool InInterval(ref int intNum, int intMin, int intMax, IntervalType eType) => eType switch
    {
        IntervalType.OPEN => intMin < intNum && intNum < intMax,
        IntervalType.CLOSE => intMin <= intNum && intNum <= intMax,
        IntervalType.LESS => intNum < intMin,
        IntervalType.GREATER => intNum > intMax,
        IntervalType.LESS_EQUAL => intNum <= intMin,
        IntervalType.GREATER_EQUAL => intNum >= intMin,
        IntervalType.L_OPEN_R_CLOSE => intMin < intNum && intNum <= intMax,
        IntervalType.L_CLOSE_R_OPEN => intMin <= intNum && intNum < intMax,
        _ => false,
    };

    /// <summary>The top is excluded; equal ends give <paramref name="intMin"/>.</summary>
    public static int GetRandomNum(int intMin, int intMax, RandomSource random) => random.Range(intMin, intMax);

    /// <summary>A share from 0 to 1 of a positive limit.</summary>
    public static float GetPercent(int intNum, int intLimit) => Math.Clamp((float)intNum / intLimit, 0, 1);
}
