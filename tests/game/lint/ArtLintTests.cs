/*
 * Runs the two art checks on small SVG themes written to a temporary folder. UseTheme fills the
 * folder and points the static Assets.Root at it, the checks then look there, and Dispose puts the
 * earlier root back.
 */
namespace Dovoru.Game.Tests;

public sealed class ArtLintTests : IDisposable
{
    const string Disc = """<circle cx="50" cy="50" r="40" fill="#d33"/>""";

    readonly string shippedContent = Assets.Root;
    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("dovoru-");

    public void Dispose()
    {
        // The root goes back first, so that it is restored even if the deletion throws.
        Assets.Root = shippedContent;
        content.Delete(recursive: true);
    }

    [Fact]
    public void Art_that_does_not_parse_or_shows_nothing_is_named()
    {
        UseTheme(
            ("blurred", """<circle cx="50" cy="50" r="40" filter="url(#soft)"/>"""),
            ("broken", "<circle"),
            ("outside", """<circle cx="500" cy="50" r="40"/>"""),
            ("sound", Disc));

        // The circle about x = 500 spans 460 to 540, outside the view box that ends at 100; the
        // sound disc must not be listed.
        Assert.Equal(
            [("blurred.svg", "does not parse"), ("broken.svg", "does not parse"), ("outside.svg", "renders empty")],
            UndrawableArt.Check().Select(fault => (Path.GetFileName(fault.File), fault.Message.Split(':')[0])));
    }

    [Fact]
    public void A_recoloured_face_is_named_and_another_shape_is_not()
    {
        UseTheme(
            ("apple", Disc), ("pencil", """<rect x="40" width="20" height="100" fill="#d33"/>"""), ("plum", Disc.Replace("#d33", "#84c")));

        // Single also shows that the pencil, in the apple's colour but of another shape, raises no
        // fault.
        var fault = Assert.Single(LookAlikeFaces.Check());

        Assert.EndsWith("plum.svg", fault.File);
        Assert.Contains("apple", fault.Message);
    }

    void UseTheme(params (string Name, string Shapes)[] faces)
    {
        string folder = content.CreateSubdirectory("textures_static/tiles_1").FullName;
        foreach (var (name, shapes) in faces)
        {
            File.WriteAllText(
                Path.Combine(folder, $"{name}.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{shapes}</svg>""");
        }

        Assets.Root = content.FullName;
    }
}
