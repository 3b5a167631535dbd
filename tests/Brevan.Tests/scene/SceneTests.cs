/*
 * Exercises the scene that the game is drawn with: the life of elements and routines, text layout
 * and markup, lists, input fields, the legibility check and the painter. Each test adds its
 * elements to m_Screen, a modal element on the root of a running game's stage. It then ticks
 * frames, sends pointer and key events, or takes a screenshot. Painter tests compare pixels or
 * count how often a drawing's callback runs. HeadlessGame.Painter is shared, so what it keeps from
 * one screenshot can be used by the next; tests that need a painter with nothing kept make their
 * own.
 */
using System.Collections;

namespace Brevan.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.Start();
    private readonly Element m_Screen;

    public SceneTests() => m_Screen = m_Game.Stage.Root.Add(new Element { Modal = true });

    private Input Input => m_Game.Stage.Input;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void An_element_and_its_routines_last_until_the_end_of_the_frame()
    {
        var steps = new List<long>();
        var start = m_Game.Stage.Frame;
        var child = m_Screen.Add(new Element { Name = "A", Children = [new Element { Name = "B" }] });
        // The routine runs to its first wait at once, which gives step 0. Half a second is 15
        // frames, so the second step comes at 15 and a third would come at 30.
        Routine.Start(child, Steps());
        m_Game.Tick(16);

        child.Destroy();
        // Destroy takes effect at the end of the frame, so the child can still be found here.
        // After the ticks it is gone, and step 30 was never taken.
        Assert.NotNull(m_Screen.Find("A/B"));
        m_Game.Tick(60);

        Assert.Null(m_Screen.Find("A"));
        Assert.Equal([0, 15], steps);

        IEnumerator Steps()
        {
            while (true)
            {
                steps.Add(m_Game.Stage.Frame - start);
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    /// <summary>
    /// At size 30 a Han character is 30 wide, so 125 has room for four. In the second row the comma
    /// would then begin a line, so 四 moves down with it; in the third the opening bracket would end
    /// one, so it moves down too. An amount of money stays in one piece, and an empty line is kept.
    /// </summary>
    [Theory]
    [InlineData("one two three", 130, "one two|three")]
    [InlineData("一二三四，五", 125, "一二三|四，五")]
    [InlineData("一二三（四）", 125, "一二三|（四）")]
    [InlineData("价格是¥12,345", 150, "价格是|¥12,345")]
    [InlineData("a\n\nb", 500, "a||b")]
    public void Lines_break_between_words_and_never_before_a_closing_mark(string text, float width, string expected)
    {
        var lines = new TextLayout([new TextSpan(text)], 30, width).Lines;
        Assert.Equal(
            expected,
            string.Join('|', lines.Select(line => string.Concat(line.Runs.Select(run => run.Span.Text))))
        );
    }

    /// <summary>
    /// Brackets in the expected text mark what came out bold. A tag that is never closed, never
    /// opened or has no valid colour stays as plain text, as does a lone &lt;.
    /// </summary>
    [Theory]
    [InlineData("<color=#125FC3><b>a</b></color>b", "[a]b")]
    [InlineData("<b>open", "<b>open")]
    [InlineData("a</b><color=nonsense>b</color>", "a</b><color=nonsense>b</color>")]
    [InlineData("1 < 2 <b>3</b>", "1 < 2 [3]")]
    public void Only_well_formed_tags_are_markup(string text, string expected)
    {
        Assert.Equal(
            expected,
            string.Concat(Markup.Parse(text).Select(span => span.Bold ? $"[{span.Text}]" : span.Text))
        );
        // Escaped text must come through the parser without any bold, even where its tags were
        // well formed.
        Assert.DoesNotContain(Markup.Parse(Markup.Escape(text)), span => span.Bold);
    }

    [Fact]
    public void A_long_list_builds_only_what_is_in_view_and_a_drag_is_no_tap()
    {
        var (built, pressed) = (0, new List<int>());
        var list = m_Screen.Add(
            new VirtualList(Row)
            {
                Count = 5000,
                Height = 500,
                AlignY = Align.Start,
            }
        );
        // Rows are 100 high, so 250 falls on row 2.
        m_Game.Click(10, 250);

        // The pointer goes down and up over the list, but 300 apart: this scrolls by three rows
        // and presses none. The click at 50 then falls at 350, which is row 3.
        Input.PointerDown(new(10, 450));
        Input.PointerMove(new(10, 150));
        Input.PointerUp(new(10, 150));
        m_Game.Click(10, 50);

        list.ScrollToEnd();
        // A turn of the wheel at the end must leave the list there, so the lowest visible point is
        // still in row 4999.
        Input.Wheel(new(10, 10), 900);
        m_Game.Click(10, 499);

        Assert.Equal([2, 3, 4999], pressed);
        // Five rows fit in view at a time, so even after two scrolls only a few of the 5000 may
        // have been built.
        Assert.InRange(built, 10, 25);

        Element Row(int index)
        {
            built++;
            return new Button(() => pressed.Add(index)) { Height = 100 };
        }
    }

    [Fact]
    public void A_press_that_began_while_its_dialog_arrived_is_no_tap()
    {
        var presses = 0;
        var dialog = m_Screen.Add(new Element { Frozen = true });
        dialog.Add(new Button(() => presses++) { Height = 100, AlignY = Align.Start });

        // The pointer goes down while the dialog is frozen and up after it has thawed. The button
        // must ignore this, although the release alone would look like the end of a tap.
        Input.PointerDown(new(10, 50));
        dialog.Frozen = false;
        Input.PointerUp(new(10, 50));
        Assert.Equal(0, presses);

        m_Game.Tick();
        m_Game.Click(10, 50);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_field_edits_whole_characters_and_tames_what_is_pasted()
    {
        // The initial text is only a suggestion: the first composition replaces it as a whole.
        var field = m_Screen.Add(new InputField { Text = "suggestion" });
        Input.Compose("xiao");
        Assert.Equal("xiao", field.Shown);
        Input.Compose("");
        Input.Type("a😀b");
        Input.KeyDown(Key.Left);
        // The emoji is two UTF-16 units, and one Backspace has to remove both. The caret is then
        // between a and b, where the next composition appears.
        Input.KeyDown(Key.Backspace);
        Input.Compose("zhi");
        Assert.Equal("azhib", field.Shown);
        // Typing the finished character takes the place of the composition and clears it.
        Input.Type("知");
        Assert.Equal(("a知b", ""), (field.Text, field.Composition));

        // Shift and Home select from the caret, which stands after 知, back to the start, so the
        // cut leaves only b.
        Input.KeyDown(Key.Home, shift: true);
        Input.KeyDown(Key.Cut);
        Assert.Equal(("b", "a知"), (field.Text, m_Game.Device.Clipboard));

        // The line break and the null character are dropped, and the rest is cut to the room left:
        // with b already there, one less than the capacity.
        m_Game.Device.Clipboard = "\n\0" + new string('x', 10_000);
        Input.KeyDown(Key.Paste);
        Assert.Equal(new string('x', InputField.Capacity - 1) + "b", field.Text);
    }

    [Fact]
    public void Text_that_cannot_fit_even_shrunk_or_is_squeezed_into_a_column_is_reported()
    {
        // Limited to one line of 200, the shorter text can shrink until it fits and must not be
        // reported; the longer one cannot.
        Label Narrow(string text) => new(text) { Width = 200, MaxLines = 1 };
        m_Screen.Add(
            new Column { Children = [Narrow("shrinks to fit in"), Narrow("far too long to fit in at any size")] }
        );
        // A plain element does not stack its children as a column does, so the two labels land on
        // each other.
        m_Screen.Add(new Element { Children = [new Label("upper"), new Label("lower")] });
        // The long name leaves the amount too little of the 300, so the amount is broken in the
        // middle.
        m_Screen.Add(
            new Row
            {
                Width = 300,
                AlignY = Align.End,
                Children = [new Label("a loan under a very long name indeed"), new Label("¥24,000") { Grow = 1 }],
            }
        );
        m_Screen.Add(
            new Label("一二三四五六")
            {
                Width = 60,
                AlignX = Align.End,
                AlignY = Align.Center,
            }
        );

        Assert.Equal(
            [
                "\"far too long to fit in at any size\" is clipped",
                "\"lower\" lies over \"upper\"",
                "\"¥24,000\" breaks inside a word",
                "\"一二三四五六\" wraps to 2 characters a line",
            ],
            Legibility.Faults(m_Game.Reachable<Label>())
        );
    }

    /// <summary>Decoded ahead for the window's size, or for a size that the window then leaves, it paints the same.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void The_first_picture_decoded_ahead_is_the_one_that_the_first_screen_paints(float share)
    {
        // With a share of 0.5 the picture is prepared for half the size and then painted at full
        // size, so the painter must not settle for the smaller one.
        m_Screen.Add(new Picture(Game.FirstPicture));
        var ahead = new Brevan.Desktop.Painter(Repository.Content);
        ahead.Prepare(Game.FirstPicture, (int)(Stage.Width * share), (int)(Stage.Height * share));

        // A new painter has nothing decoded ahead, so its screenshot shows what the picture looks
        // like without Prepare.
        var plain = new Brevan.Desktop.Painter(Repository.Content).Screenshot(m_Game.Stage);
        Assert.Equal(plain, ahead.Screenshot(m_Game.Stage));
    }

    [Fact]
    public void Nothing_is_painted_while_nothing_changes()
    {
        // The element added by the constructor goes, and 200 frames let the game come to rest. The
        // screenshot then meets the need to paint, so only a later change could raise it again.
        m_Screen.DestroyNow();
        m_Game.Tick(200);
        HeadlessGame.Painter.Screenshot(m_Game.Stage);
        m_Game.Tick(200);
        Assert.False(m_Game.Stage.NeedsPaint);

        m_Game.Player.UpdateMoney(1);
        Assert.True(m_Game.Stage.NeedsPaint);
    }

    [Theory]
    [InlineData(100.25f, 0f, 0)]
    [InlineData(100f, 0f, 0)]
    [InlineData(100.25f, 24f, 2)]
    public void A_kept_drawing_looks_as_if_painted_anew_yet_is_painted_once_while_it_is_shown(
        float top,
        float corner,
        int tolerance
    )
    {
        var paintings = 0;
        void Rings(ICanvas canvas, Rect box)
        {
            paintings++;
            canvas.FillGradient(box, Color.Hex(0x6E2A24), Color.Hex(0x3E1715));
            for (var x = 0; x < box.Width + 40; x += 40)
                canvas.Stroke(new Rect(x - 20, 10, 40, 40), Color.White.WithAlpha(0.3f), 2, 20);
        }
        // The height is chosen so that the bottom edge falls on a whole pixel: a top of 100.25
        // gives 162 - 100.25 = 61.75. The drawing that is painted directly clips to its rounded
        // corner itself, while the kept one is cut when its pixels are put on the screen.
        Drawing Add(bool keeps) =>
            m_Screen.Add(
                new Drawing(Rings)
                {
                    Height = MathF.Round(61.5f + top) - top,
                    Offset = new(0, top),
                    Radius = corner,
                    Clips = !keeps && corner > 0,
                    Keeps = keeps,
                }
            );

        var painted = Add(keeps: false);
        var expected = HeadlessGame.Painter.Screenshot(m_Game.Stage);
        // The first drawing must be gone before the kept one is added, or both would be in the
        // picture. The count starts again at zero so that it covers the kept one alone.
        painted.DestroyNow();
        var kept = Add(keeps: true);
        paintings = 0;
        var first = HeadlessGame.Painter.Screenshot(m_Game.Stage);
        // The second screenshot has to come from the kept pixels: it is identical, and Rings has
        // still run only once.
        Assert.Equal(first, HeadlessGame.Painter.Screenshot(m_Game.Stage));
        Assert.Equal(1, paintings);
        // Cut at once, rather than stroke by stroke, a rounded corner's part-covered pixels round a little apart.
        Assert.InRange(LevelsApart(expected, first), 0, tolerance);

        // A frame without it lets its pixels go.
        kept.Active = false;
        // A screenshot has to be taken while the drawing is inactive, because it is the painted
        // frame without it that discards the pixels. The next one must run Rings a second time.
        HeadlessGame.Painter.Screenshot(m_Game.Stage);
        kept.Active = true;
        Assert.Equal(first, HeadlessGame.Painter.Screenshot(m_Game.Stage));
        Assert.Equal(2, paintings);
    }

    [Theory]
    [InlineData(1f, 255, 0)]
    [InlineData(0.93f, 255, 0)]
    [InlineData(1f, 115, 1)]
    public void A_gradient_has_the_pixels_of_the_graphics_librarys_own(float scale, byte alpha, int tolerance)
    {
        var (width, height) = ((int)Stage.Width, (int)Stage.Height);
        // Paints the whole stage and then lets the caller draw on top, so the expected picture has
        // the same background as the painted one.
        SkiaSharp.SKBitmap Paint(Action<SkiaSharp.SKCanvas> after)
        {
            var bitmap = new SkiaSharp.SKBitmap(width, height);
            using var canvas = new SkiaSharp.SKCanvas(bitmap);
            HeadlessGame.Painter.Paint(m_Game.Stage, canvas, width, height);
            after(canvas);
            return bitmap;
        }
        var drawing = m_Screen.Add(
            new Drawing(
                (canvas, box) => canvas.FillGradient(box, Color.Hex(0x24584B) with { A = alpha }, Color.Hex(0xFDF3DC))
            )
            {
                Height = 333.3f,
                Offset = new(0, 80.6f),
                Scale = new(scale),
            }
        );
        using var painted = Paint(_ => { });
        // The bounds are read while the drawing is still in the scene, since it must be removed
        // before the expected picture is painted. They include the scale and the offset.
        var box = drawing.StageBounds;
        drawing.DestroyNow();

        // The same box is filled with SkiaSharp's own gradient, over a stage that no longer holds
        // the drawing.
        using var expected = Paint(canvas =>
        {
            using var shader = SkiaSharp.SKShader.CreateLinearGradient(
                new(0, box.Y),
                new(0, box.Bottom),
                [new(0x24, 0x58, 0x4B, alpha), new(0xFD, 0xF3, 0xDC)],
                SkiaSharp.SKShaderTileMode.Clamp
            );
            using var paint = new SkiaSharp.SKPaint { Shader = shader };
            canvas.DrawRect(SkiaSharp.SKRect.Create(box.X, box.Y, box.Width, box.Height), paint);
        });
        // Over what lies beneath, a translucent shade is blended as a picture, which rounds a level apart.
        Assert.InRange(expected.Bytes.Zip(painted.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, tolerance);
    }

    /// <summary>
    /// Only a cover that is both complete and opaque hides everything, so only then may the drawing
    /// beneath be skipped. Half a cover or an alpha of 200 lets it show.
    /// </summary>
    [Theory]
    [InlineData(1f, 255, false)]
    [InlineData(0.5f, 255, true)]
    [InlineData(1f, 200, true)]
    public void What_lies_under_a_cover_is_painted_only_where_the_cover_lets_it_show(
        float fillAmount,
        byte alpha,
        bool shows
    )
    {
        var paintings = 0;
        m_Screen.Add(new Drawing((canvas, box) => paintings++));
        // As the loading cover is: an ink picture over the whole screen, which a wipe takes away.
        m_Screen.Add(new Picture { Fill = Color.Hex(0x1B1B1F).WithAlpha(alpha / 255f), FillAmount = fillAmount });

        HeadlessGame.Painter.Screenshot(m_Game.Stage);

        Assert.Equal(shows ? 1 : 0, paintings);
    }

    [Fact]
    public void A_picture_in_grey_and_the_same_in_colour_are_kept_apart()
    {
        var coin = m_Screen.Add(new Picture(Sprite.Icon("coin"), 200) { Gray = true });
        // Takes a new screenshot on each call and reads the pixel at the middle of the coin, so it
        // reflects the value of Gray at that moment.
        SkiaSharp.SKColor Middle()
        {
            using var screen = SkiaSharp.SKBitmap.Decode(HeadlessGame.Painter.Screenshot(m_Game.Stage));
            var middle = coin.StageBounds.Center;
            return screen.GetPixel((int)middle.X, (int)middle.Y);
        }

        var gray = Middle();
        coin.Gray = false;
        var colour = Middle();
        coin.Gray = true;

        // Equal red, green and blue make a grey; the coin in colour must differ in at least red
        // and blue. Going back to grey has to give the first pixel again, not the coloured picture
        // kept in between.
        Assert.Equal((gray.Red, gray.Red), (gray.Green, gray.Blue));
        Assert.NotEqual(colour.Red, colour.Blue);
        Assert.Equal(gray, Middle());
    }

    /// <summary>
    /// Gives the largest difference in any one colour channel of any pixel, so a single stray pixel
    /// is enough to fail a test. Both pictures must have the same size, because Zip stops at the
    /// end of the shorter.
    /// </summary>
    private static int LevelsApart(byte[] png, byte[] other)
    {
        using var one = SkiaSharp.SKBitmap.Decode(png);
        using var two = SkiaSharp.SKBitmap.Decode(other);
        return one.Bytes.Zip(two.Bytes, (a, b) => Math.Abs(a - b)).Max();
    }
}
