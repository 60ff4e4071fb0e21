namespace Dovoru.Tools;

public sealed partial class GameDriver
{
    /// <summary>
    /// From the finish dialog into the next level, through whatever rewards, advertisements, guides and maps come between.
    /// </summary>
    public void PlayOn()
    {
        const int MostSteps = 120;
        string[] waysOn = ["Collect", "FinishNew/Next", "StartGame"];
        for (int steps = 0; !IsLevelReady || Input.Modal is not null; steps++)
        {
            if (steps == MostSteps)
            {
                throw new DriverException($"The next level does not begin. On screen:\n{Tree()}");
            }

            if (waysOn.Select(Find).OfType<Node>().Where(IsReady).Select(ReachablePoint).FirstOrDefault(point => point is not null) is { } way)
            {
                ClickAt(way);
            }
            else if (Input.Modal is not null || TopDialog is not null and not FinishNew)
            {
                Press(Key.Back);
            }

            Wait(0.5f);
        }
    }
}
