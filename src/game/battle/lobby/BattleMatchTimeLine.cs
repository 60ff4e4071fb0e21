/*
 * Shows one page at a time and moves m_index around the array in both directions. From the first
 * frame a routine waits out the current page's timeline and turns; an arrow stops that routine for
 * good. Both ways go through Turn, which hides the old page and shows the new one.
 */
namespace Varnell.Battles;

/// <summary>A carousel of pages with timelines. It turns to the next as each ends, until the player presses an arrow.</summary>
public sealed class BattleMatchTimeLine : Component
{
    public Button btn_arrowLeft = null!;
    public Button btn_arrowRight = null!;
    public Node[] gameObjects = [];

    int m_index;
    Routine? autoPage;

    int m_AllPageCount => gameObjects.Length;
    Timeline curDirector => gameObjects[m_index].Require<Timeline>();
    float timeLineTime => curDirector.Length;

    public static BattleMatchTimeLine Create(params Node[] pages) => Kit.View<BattleMatchTimeLine>(carousel =>
    {
        carousel.gameObjects = pages;
        // The slice leaves the first page active, to match m_index 0. It fails on an empty array,
        // so at least one page is needed.
        Array.ForEach(pages[1..], page => page.Inactive());
        return Kit.Column(pages).Named("Carousel").Holding(
            carousel.btn_arrowLeft = Kit.RoundButton(Tone.Quiet, Symbol.Back).Floating(Anchor.TopLeft, 24, -145),
            carousel.btn_arrowRight = Kit.RoundButton(Tone.Quiet, Symbol.Next).Floating(Anchor.TopRight, -24, -145));
    });

    protected override void OnFirstFrame()
    {
        btn_arrowLeft.Clicked.Add(() => TurnByHand(-1));
        btn_arrowRight.Clicked.Add(() => TurnByHand(1));
        autoPage = StartRoutine(TurnForever());
    }

    IEnumerator<Wait> TurnForever()
    {
        while (true)
        {
            yield return Wait.Seconds(timeLineTime);
            Turn(1);
        }
    }

    void TurnByHand(int step)
    {
        autoPage?.Stop();
        Turn(step);
    }

    void Turn(int step)
    {
        gameObjects[m_index].SetActive(false);
        // Adding the count keeps a step back from going negative: with 3 pages, 0 - 1 + 3 gives 2.
        m_index = (m_index + step + m_AllPageCount) % m_AllPageCount;
        gameObjects[m_index].SetActive(true);
    }
}
