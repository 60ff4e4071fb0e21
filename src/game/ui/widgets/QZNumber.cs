namespace Varnell.Ui;

/// <summary>Counts its node's text towards a number, one step a frame.</summary>
public class QZNumber : Component
{
    /// <summary>The most frames that a count takes.</summary>
    public const int MAX_STEP = 30;

    const int FormattedFrom = 1000;

    /// <summary>The format from 1000 on.</summary>
    public string m_formatString = "{0}";

    int endNumber;
    int step;

    /// <summary>The number that is shown. Setting it does not redraw.</summary>
    public int StartNumber { get; set; }

    public void setNum(int endNumber)
    {
        if (Node.Get<Label>() is not null)
        {
            this.endNumber = endNumber;
            DoScoll();
        }
    }

    public void DoScoll()
    {
        int difference = endNumber - StartNumber;
        step = Math.Sign(difference) * ((Math.Abs(difference) + MAX_STEP - 1) / MAX_STEP);
    }

    public void SetStartNumber(int number)
    {
        StartNumber = endNumber = number;
        ShowNumber();
    }

    public void Reset() => SetStartNumber(0);

    protected override void OnStep()
    {
        if (StartNumber != endNumber && step != 0)
        {
            StartNumber = step > 0 ? Math.Min(StartNumber + step, endNumber) : Math.Max(StartNumber + step, endNumber);
            ShowNumber();
        }
    }

    void ShowNumber() =>
        EngineHelper.SetTextContent(Node, string.Format(StartNumber < FormattedFrom ? "{0}" : m_formatString, StartNumber));
}
