using System.CommandLine;
using Dovoru.Tools;

var lint = new Command("lint", "Checks all content.");
lint.SetAction(_ => Lint.Run(Console.Out));

var generate = new Command("generate", "Rebuilds generated content from its recipes.");
generate.SetAction(_ => SoundGenerator.Write(Assets.Root));

var directory = new Argument<string>("DIR");
var only = new Option<string>("--only") { Description = "Only the pictures whose names contain this.", HelpName = "NAME" };
var gallery = new Command("gallery", "Writes contact sheets of all art.") { directory, only }; // PENDING: every page and dialog
gallery.SetAction(parsed => Console.WriteLine($"Sheets written: {WriteSheets(parsed.GetRequiredValue(directory), parsed.GetValue(only))}"));

var bench = new Command("bench", "Measures frames beside the floor of the same run.");
bench.SetAction(_ => Bench.Run(Console.Out));

return GameCommandLine.Invoke(new RootCommand("Tools for those who work on Dovoru.") { lint, generate, gallery, bench }, args);

static int WriteSheets(string folder, string? name) => ContactSheets.Write(folder, name) + KitSheets.Write(folder, name);
