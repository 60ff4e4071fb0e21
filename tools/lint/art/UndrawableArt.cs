/*
 * Tries to make a thumbnail of each sprite in each art folder, and reports what stands in the way.
 */
namespace Dovoru.Tools;

/// <summary>Every sprite parses, has a size and shows something.</summary>
public static class UndrawableArt
{
    public static IEnumerable<LintFault> Check() =>
        from folder in ArtFolders.All
        from sprite in Assets.Atlas(folder)
        let problem = ProblemOf(sprite)
        where problem is not null
        select new LintFault($"{folder}/{sprite.Name}.svg", "", "", problem);

    /// <summary>
    /// The first arm that fits wins, so a sprite gives one fault at most. Failure to parse comes
    /// first, as there is then no thumbnail to ask whether it is empty.
    /// </summary>
    static string? ProblemOf(Sprite sprite) => Thumbnail.TryMake(sprite, out string failure) switch
    {
        null => $"does not parse: {failure}",
        _ when sprite.Size == Vector2.One => "has no viewBox",
        _ when !Vector2.LessThanOrEqualAll(sprite.Slice.Size, sprite.Size) => "has slices that are larger than itself",
        { IsEmpty: true } => "renders empty",
        _ => null,
    };
}
