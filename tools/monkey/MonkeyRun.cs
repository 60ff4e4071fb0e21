/*
 * Plays one seed in two halves, measures the heap after each and turns the outcome into a report
 * and an exit code, 0 or 1.
 */
namespace Dovoru.Tools;

/// <summary>Lets a <see cref="Monkey"/> loose and reports on it, for <c>./dev monkey</c>.</summary>
static class MonkeyRun
{
    const int Megabyte = 1 << 20;

    /// <summary>Returns the exit code.</summary>
    public static int Run(int seed, TimeSpan length, TextWriter output)
    {
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Play(length / 2);
            long halfway = GC.GetTotalMemory(forceFullCollection: true);
            // Play takes a total, so this adds only the second half. Both readings follow a forced
            // collection, so growth between them is memory still referenced, not garbage.
            monkey.Play(length);
            long end = GC.GetTotalMemory(forceFullCollection: true);
            output.WriteLine($"Seed {seed}: no fault. Heap: {halfway / Megabyte} MB halfway, {end / Megabyte} MB at the end.");
            return 0;
        }
        catch (Exception fault)
        {
            // A DriverException's message explains itself; anything else needs its type and stack
            // trace.
            string what = fault is DriverException ? fault.Message : fault.ToString();
            output.WriteLine($"Seed {seed} fails: {what}\nIts last moves:\n{string.Join('\n', monkey.LastMoves)}");
            return 1;
        }
        finally
        {
            output.WriteLine($"Screens reached ({monkey.Screens.Count}): {string.Join(' ', monkey.Screens)}");
        }
    }
}
