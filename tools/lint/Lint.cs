/*
 * Gathers the faults of the art, face and clip checks, of the table rules and, when asked, of the
 * screens, then prints each and their count; any fault makes the exit code 1.
 */
namespace Dovoru.Tools;

/// <summary>Checks all content.</summary>
static class Lint
{
    /// <summary>Prints every fault and gives the exit code.</summary>
    public static int Run(TextWriter output, bool visitsScreens)
    {
        List<LintFault> faults = [.. UndrawableArt.Check(), .. LookAlikeFaces.Check(), .. ClipsAndClicks.Check()];
        EmptyHost.Run(_ => faults.AddRange(TableRule.CheckAll(Assets.Root)));
        faults.AddRange(visitsScreens ? UnreadableTexts.Check() : []);
        faults.ForEach(output.WriteLine);
        output.WriteLine($"Faults in the content: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }
}
