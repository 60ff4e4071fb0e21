/*
 * Turns win rates, fractions of one in level order, into the text of one SVG picture. Draw reduces
 * them to pairs of a low and a high end, and DrawPanel appends each set of pairs to the shared
 * StringBuilder as a titled grid with vertical strokes. The root element is opened before the
 * panels and closed after them.
 */
using System.Text;

namespace Dovoru.Tools;

/// <summary>Draws win rates as an SVG: the first levels one by one, and the whole game in blocks.</summary>
static class WinRateChart
{
    const int Left = 50;
    const int Width = 800;
    const int Height = 160;
    const int FirstLevels = 200;
    const int BlockSize = 50;

    public static string Draw(double[] rates)
    {
        var svg = new StringBuilder();
        svg.AppendLine(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 880 480" font-family="sans-serif" font-size="13" fill="#4a2a1c">""");
        svg.AppendLine("""<rect width="880" height="480" fill="#fffaf0"/>""");
        // Each stroke rises from zero here. The slice throws if there are fewer than 200 rates.
        DrawPanel(svg, 40, $"Win rate of levels 1 to {FirstLevels}", FirstLevels, [.. rates[..FirstLevels].Select(rate => (0.0, rate))]);
        DrawPanel(svg, 280, $"Lowest to highest win rate of every {BlockSize} levels", rates.Length,
            [.. rates.Chunk(BlockSize).Select(block => (block.Min(), block.Max()))]);
        return svg.AppendLine("</svg>").ToString();
    }

    static void DrawPanel(StringBuilder svg, int top, string title, int lastLevel, (double Low, double High)[] bars)
    {
        svg.AppendLine($"""<text x="{Left}" y="{top - 14}" font-weight="bold">{title}</text>""");
        for (int quarter = 0; quarter <= 4; quarter++)
        {
            int y = top + Height - quarter * Height / 4;
            svg.Append($"""<path d="M{Left} {y}h{Width}" stroke="#f3dcae"/>""");
            svg.AppendLine($"""<text x="{Left - 6}" y="{y + 4}" text-anchor="end">{quarter * 25}%</text>""");
            var (x, level) = (Left + quarter * Width / 4, Math.Max(1, quarter * lastLevel / 4));
            svg.AppendLine($"""<text x="{x}" y="{top + Height + 18}" text-anchor="middle">{level}</text>""");
        }

        double pitch = (double)Width / bars.Length;
        // SVG counts y downwards, so a rate of 0.75 in the panel at 40 ends at 40 + 160 * 0.25 =
        // 80. With 200 bars the pitch is 4 and the first stroke stands at x = 52.
        var strokes = bars.Select((bar, i) =>
            $"M{Left + (i + 0.5) * pitch:F1} {top + Height * (1 - bar.Low):F0}V{top + Height * (1 - bar.High):F0}");
        svg.AppendLine($"""<path d="{string.Concat(strokes)}" stroke="#2d8ee8" stroke-width="{pitch * 0.75:F1}"/>""");
    }
}
