/*
 * Draws the quiz progress for a given number of right answers. The constructor works out the
 * question now being faced and its prize for the heading, then hands that question's number to
 * DrawSteps, which colours the bars by it.
 */
namespace Brevan;

/// <summary>The studio's scoreboard: a rising step for each question, and what the next one is worth.</summary>
public sealed class PrizeLadder : Column
{
    private const float StepGap = 6;

    public PrizeLadder(int rightNumber)
    {
        (Fill, Radius, Padding, Gap) = (Color.Hex(0x1D2552), 20, new Edges(24, 18), 8);
        var next = rightNumber + 1;
        // Prizes start at question 5, so after 0 to 3 right answers this is 0 and the label reads
        // as a warm-up. After 4 it is 4,000.
        var prize = SuperBrainRules.Prize(next);
        Children =
        [
            new Row
            {
                Children =
                [
                    new Label(L.Format("第{0}题", next))
                    {
                        Color = Color.White,
                        Bold = true,
                        Grow = 1,
                    },
                    new Label(prize > 0 ? Widgets.Money(prize) : L.GetString("热身"))
                    {
                        Color = Casino.Gold,
                        Bold = true,
                        Size = Theme.LargeText,
                    },
                ],
            },
            new Drawing((canvas, box) => DrawSteps(canvas, box, next)) { Height = 64 },
        ];
    }

    private static void DrawSteps(ICanvas canvas, Rect box, int next)
    {
        // Adding one gap to the width makes 15 bars and 14 gaps fill it exactly, as the last bar
        // ends at 15 * pitch - StepGap.
        var pitch = (box.Width + StepGap) / SuperBrainRules.QuestionCount;
        for (var step = 1; step <= SuperBrainRules.QuestionCount; step++)
        {
            // The four steps without a prize share a low height. From step 5 the bars grow in
            // proportion: in a 64-high box, step 5 is about 21 high and step 15 the full 64.
            var height = step < SuperBrainRules.FirstPrizeAt ? 12 : box.Height * step / SuperBrainRules.QuestionCount;
            var color = step < next ? Casino.Gold : Color.White.WithAlpha(step == next ? 1 : 0.2f);
            canvas.Fill(new Rect((step - 1) * pitch, box.Bottom - height, pitch - StepGap, height), color, 5);
        }
    }
}
