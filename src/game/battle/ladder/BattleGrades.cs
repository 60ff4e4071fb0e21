namespace Varnell.Battles;

/// <summary>Places a score in a table of bands.</summary>
public static class BattleGrades
{
    /// <summary>The first row whose band, ends included, holds the score.</summary>
    public static T? GradeOf<T>(this IEnumerable<T> grades, int score) where T : TBaseBattleGrade =>
        grades.FirstOrDefault(grade => grade.MinS <= score && score <= grade.MaxS);
}
