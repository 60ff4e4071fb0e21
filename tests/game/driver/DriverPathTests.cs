/*
 * Checks how `GameDriver` finds nodes by path and what it reports when a path or text fits
 * several. Each test gets its own game from the field initialiser; the constructor then hangs a
 * fixture tree at the root, and `Dispose` ends the game. The tree repeats the names "About" and
 * "Same" on purpose, so that loose, anchored and hopelessly ambiguous paths can all be tried on
 * it.
 */
namespace Dovoru.Game.Tests;

public sealed class DriverPathTests : IDisposable
{
    const string Dialog = "PathFixture/About";
    const string Button = "PathFixture/Settings/Buttons/About";
    const string Label = "PathFixture/About/Frame/About";

    readonly GameDriver game = GameDriver.Start();

    public DriverPathTests()
    {
        var fixture = new Node("PathFixture").Holding(
            new Node("Settings").Holding(new Node("Buttons").Holding(new Node("About"))),
            new Node("About").Holding(new Node("Frame").Holding(new Node("About"))),
            new Node("Twins").Holding(new Node("Same"), new Node("Same")),
            new Node("Texts").Holding(Text("Twice"), Text("Twice")),
            new Node("Hidden").Holding(new Node("Gone")));
        fixture.SetParent(null);
        // The last child is "Hidden". "Gone" beneath it stays active itself, yet must not be found
        // under an inactive parent.
        fixture.Children[^1].SetActive(false);
    }

    public void Dispose() => game.Dispose();

    static Node Text(string text) => new Label { Text = text }.OnNode(text).Sized(200, 60);

    /// <summary>
    /// Names must appear in order from ancestor to node, but levels may be skipped:
    /// "Settings/About" passes over "Buttons". A leading slash ties the path to the root and allows
    /// no gaps, so "/PathFixture/About" is the dialog alone, while the same path without the slash
    /// also fits the button and the label.
    /// </summary>
    [Fact]
    public void A_path_names_ancestors_in_order_and_a_call_for_one_node_fails_on_more()
    {
        (string Path, string[] Names)[] cases =
        [
            ("Settings/About", [Button]),
            ("Buttons/About", [Button]),
            ("About/About", [Label]),
            ("PathFixture/About/About", [Label]),
            ("/" + Dialog, [Dialog]),
            ("Frame/Settings", []),
            ("About/Settings/About", []),
            ("Gone", []),
            ("About", [Button, Dialog, Label]),
            ("PathFixture/About", [Button, Dialog, Label]),
            ("Twins/Same", ["PathFixture/Twins/Same", "PathFixture/Twins/Same"]),
        ];

        foreach (var (path, names) in cases)
        {
            Assert.Equal(names, game.FindAll(path).Select(node => node.Path));
            // `Find` returns null for no match and the node for one; from two matches on it throws
            // and lists them in tree order.
            if (names.Length < 2)
            {
                Assert.Equal(names.FirstOrDefault(), game.Find(path)?.Path);
            }
            else
            {
                var failure = Assert.Throws<DriverException>(() => game.Find(path));
                Assert.StartsWith($"\"{path}\" names more than one node:\n  /{names[0]}", failure.Message);
            }
        }
    }

    [Fact]
    public void An_ambiguous_path_fails_at_once_and_says_how_to_name_each_alone()
    {
        // The patience is large so that waiting instead of failing at once would be noticed.
        var failure = Assert.Throws<DriverException>(() => game.WaitUntilGone("About", patience: 1000));
        Assert.Contains($"  /{Button}, which \"Buttons/About\" names alone\n", failure.Message);
        // The dialog needs the slash, since "PathFixture/About" without it also fits the other
        // two.
        Assert.Contains($"  /{Dialog}, which \"/{Dialog}\" names alone\n", failure.Message);
        Assert.Contains($"  /{Label}, which \"Frame/About\" names alone\n", failure.Message);
        // The twins have identical full paths, so no spelling could separate them and no
        // suggestion is possible.
        Assert.Contains("which shares its whole path with another", Assert.Throws<DriverException>(() => game.Click("Same")).Message);
        Assert.Throws<DriverException>(() => game.WaitFor("Twins/Same", patience: 1000));
        var empty = Assert.Throws<DriverException>(() => game.Find("Settings//About"));
        Assert.Equal("The path \"Settings//About\" has an empty name in it.", empty.Message);
        var twice = Assert.Throws<DriverException>(() => game.ClickText("Twice", patience: 1000));
        Assert.StartsWith("The text \"Twice\" is on more than one node:\n  /PathFixture/Texts/Twice at ", twice.Message);

        var output = new StringWriter();
        // The first line names one node and passes. The second is ambiguous, so the script returns
        // 1 and reports the line's number and text.
        Assert.Equal(1, new DriveScript(game, output).Run(new StringReader("wait Buttons/About\nclick About")));
        Assert.StartsWith("Line 2, \"click About\": \"About\" names more than one node:", output.ToString());
    }
}
