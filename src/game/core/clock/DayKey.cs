namespace Varnell.Core;

/// <summary>A date as one int, year × 1000 + day of the year. Later dates have larger keys, but keys are not consecutive.</summary>
public static class DayKey
{
    const int PerYear = 1000;

    public static int Of(DateTime date) => date.Year * PerYear + date.DayOfYear;

    /// <summary>The calendar days from one key to another.</summary>
    public static int DaysBetween(int from, int to) => DayNumber(to) - DayNumber(from);

    static int DayNumber(int key)
    {
        var year = Math.Clamp(key / PerYear, DateOnly.MinValue.Year, DateOnly.MaxValue.Year);
        return new DateOnly(year, 1, 1).DayNumber + key % PerYear;
    }
}
