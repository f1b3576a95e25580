/*
 * Checks how labels break, measure, shrink and align their text. Set places a label in a box 100
 * high with its lower left corner at (100, 100), and WidthOf uses a box so wide that short texts
 * keep their natural width. Tests then read the measured values of the label, or the area really
 * drawn.
 */
namespace Oskel.Engine.Tests;

public sealed class LabelTests : CanvasFixture
{
    /// <summary>
    /// An empty line counts, which gives 3 for the third case. Six letters in a width of 40 break
    /// into pairs, and a box too narrow for one letter still gets that letter on a line.
    /// </summary>
    [Theory]
    [InlineData("one two", 200, 1)]
    [InlineData("one two", 60, 2)]
    [InlineData("one\n\ntwo", 200, 3)]
    [InlineData("mmmmmm", 40, 3)]
    [InlineData("m", 1, 1)]
    public void Lines_break_at_spaces_at_line_feeds_and_in_overlong_words(string text, float width, int lines) =>
        Assert.Equal(lines, Set(new Label { Text = text, Size = 20, Wrap = true }, width).LineCount);

    [Fact]
    public void Chinese_breaks_between_characters_but_never_before_a_full_stop()
    {
        Assert.True(Fonts.HasChinese, "The tests need a Chinese font, such as fonts-wqy-microhei.");

        // Each character is 20 wide, so four would fit in 85 and leave the full stop alone at the
        // start of a line. The character before it must move down with it, which gives 3 + 2
        // characters and a width of 60.
        var label = Set(new Label { Text = "萤火虫飞。", Size = 20, Wrap = true }, width: 85);

        Assert.Equal((2, 60), (label.LineCount, MathF.Round(label.TextSize.X)));
    }

    [Fact]
    public void Tags_spacing_and_kerning_change_the_width()
    {
        // Width serves as the sign that a style took effect: the tag must equal the Bold property
        // and exceed plain text, and "To" must be narrower than "oT" as its letters are drawn
        // together.
        Assert.Equal(WidthOf(new Label { Text = "Sight", Bold = true }), WidthOf(new Label { Text = "<b>Sight</b>" }));
        Assert.True(WidthOf(new Label { Text = "<b>Sight</b>" }) > WidthOf(new Label { Text = "Sight" }));
        Assert.True(WidthOf(new Label { Text = "To" }) < WidthOf(new Label { Text = "oT" }));
        Assert.Equal(
            WidthOf(new Label { Text = "Oskel", Size = 20 }) + 4 * 10,
            WidthOf(new Label { Text = "Oskel", Size = 20, Spacing = 50 }),
            0.01f);
    }

    /// <summary>
    /// A single long word must shrink rather than break, even with wrapping on. The last two cases
    /// stop at the minimum of 12 and still do not fit, so they are cut. The final one has one
    /// overlong line between two short ones.
    /// </summary>
    [Theory]
    [InlineData("Play", false, 40, 40)]
    [InlineData("Continue the journey", false, 18, 22)]
    [InlineData("Incomprehensibilities", true, 17, 21)]
    [InlineData("A text that is far too long to fit at even the smallest of its sizes", false, 12, 12)]
    [InlineData("Short\nA second line that is far too long to fit at even the smallest size\nShort", false, 12, 12)]
    public void Text_shrinks_to_fit_and_is_cut_short_as_a_last_resort(string text, bool wrap, float least, float most)
    {
        var label = Set(new Label { Text = text, Size = 40, MinSize = 12, Wrap = wrap, Ellipsis = true }, width: 200);

        Assert.InRange(label.FittedSize, least, most);
        // The box is 200 wide, and 2 more pixels are allowed for the edges of glyphs.
        Assert.InRange(DrawnArea().Width, 0, 202);
    }

    /// <summary>
    /// The box spans 100 to 400 by 100 to 200 with y upwards, so the top is at 200. The expected
    /// centres lie 14 from the sides and 10 from the top or bottom, about half the size of the
    /// drawn letters.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.TopLeft, 114, 190)]
    [InlineData(TextAlign.Center, 250, 150)]
    [InlineData(TextAlign.BottomRight, 386, 110)]
    public void Capitals_sit_where_the_alignment_says(TextAlign align, float x, float y)
    {
        Set(new Label { Text = "HH", Size = 20, Align = align }, width: 300);

        Expect.Near(new Vector2(x, y), DrawnArea().Center, tolerance: 2.5f);
    }

    private Label Set(Label label, float width) => Place("Label", 100, 100, width, 100).Add(label);

    private float WidthOf(Label label) => Set(label, 1000).TextSize.X;
}
