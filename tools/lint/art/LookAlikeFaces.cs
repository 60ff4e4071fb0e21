namespace Dovoru.Tools;

/// <summary>
/// No two faces of a theme look nearly alike in grey, where neither dimming nor colour blindness leaves their colours to go by.
/// </summary>
public static class LookAlikeFaces
{
    // The closest faces that are still easily told apart are about 0.17 from each other.
    const float LeastDistance = 0.13f;

    public static IEnumerable<LintFault> Check() => ArtFolders.All.Where(ArtFolders.IsTheme).SelectMany(CheckTheme);

    static IEnumerable<LintFault> CheckTheme(string folder)
    {
        var faces = Assets.Atlas(folder)
            .Select(face => (face.Name, Picture: Thumbnail.TryMake(face, out _)))
            .Where(face => face.Picture is not null)
            .ToList();
        return faces.SelectMany((face, index) => faces.Take(index)
            .Where(other => face.Picture!.DistanceTo(other.Picture!) < LeastDistance)
            .Select(other => new LintFault($"{folder}/{face.Name}.svg", "", "", $"looks nearly like {other.Name} in grey")));
    }
}
