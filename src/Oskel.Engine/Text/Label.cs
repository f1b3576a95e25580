namespace Oskel.Engine;

/// <summary>Text in a rectangle on a canvas. What stands between &lt;b&gt; and &lt;/b&gt; is bold.</summary>
public sealed class Label : Graphic
{
    private const int PenStepsPerPixel = 3;
    private const float LargestPixelsPerEm = 400;

    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    /// <summary>The height of an em in canvas units; the largest, for a label that fits its text.</summary>
    public float Size { get; set; } = 24;

    /// <summary>Above zero, text that is too large for the rectangle shrinks to fit it, down to this size.</summary>
    public float MinSize { get; set; }

    public FontWeight Weight { get; set; } = FontWeight.Regular;

    /// <summary>Sets the whole text in bold, whatever its weight.</summary>
    public bool Bold { get; set; }

    /// <summary>Extra room between letters, in hundredths of an em.</summary>
    public float Spacing { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.36f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wrap { get; set; }

    /// <summary>A single line that is still too long ends in an ellipsis.</summary>
    public bool Ellipsis { get; set; }

    /// <summary>False shows tags as they were typed, for text that the player wrote.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>A soft halo behind the letters, which keeps them legible over a busy picture.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>Zero is the type as designed; at -0.5 only the spines of its strokes are left.</summary>
    public float Dilate { get; set; }

    /// <summary>From sharp at 0 to a haze at 1.</summary>
    public float Softness { get; set; }

    /// <summary>The width and height that the text takes up as it is now set.</summary>
    public Vector2 TextSize => Layout.Extent;

    /// <summary>The size of type after fitting.</summary>
    public float FittedSize => Layout.Size;

    public int LineCount => Layout.LineCount;

    /// <summary>How far a text field has slid the text to the left.</summary>
    internal float Scroll { get; set; }

    internal TextLayout Layout => LayOut(CanvasSpace.Of(Owner).Bounds.Size);

    internal override void Paint(in CanvasBrush brush, Color color)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        var layout = LayOut(brush.Bounds.Size);
        if (!brush.CanShow(new Rect(brush.Bounds.Min - layout.Extent, brush.Bounds.Max + layout.Extent)))
            return;

        float soft = MathF.Sqrt(Maths.Clamp01(Softness));
        float thin = Maths.Clamp01(-2 * Dilate);
        PaintForm(brush, GlyphForm.Soft, Shadow, color.A);
        PaintForm(brush, GlyphForm.Soft, color, soft);
        PaintForm(brush, GlyphForm.Thin, color, (1 - soft) * thin);
        PaintForm(brush, GlyphForm.Sharp, color, (1 - soft) * (1 - thin));
    }

    private TextLayout LayOut(Vector2 box)
    {
        var weight = Bold ? FontWeight.Bold : Weight;
        var style = new TextStyle(Size, MinSize, weight, Spacing / 100, LineHeight, Align, Wrap, Ellipsis, ReadsTags);
        _layout.Set(Text ?? "", style, box);
        return _layout;
    }

    private void PaintForm(in CanvasBrush brush, GlyphForm form, Color color, float strength)
    {
        color = color.WithAlpha(color.A * strength);
        if (color.A < CanvasBrush.FaintestAlpha)
            return;

        float density = Math.Min(brush.Density, LargestPixelsPerEm / _layout.Size);
        int penSteps = form == GlyphForm.Soft ? 1 : PenStepsPerPixel;
        var origin = brush.Snap(brush.Bounds.Min - new Vector2(Scroll, 0));
        foreach (var letter in _layout.Letters)
        {
            if (letter.IsBlank)
                continue;

            // Baselines lie on whole pixels, for sharpness; pens on thirds of one, for even spacing.
            var pen = letter.Pen * density;
            var pixel = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
            float shift = MathF.Floor((pen.X - pixel.X) * penSteps) / penSteps;
            var picture = new GlyphPicture(letter.Face, letter.Glyph, _layout.Size * density, shift, form);
            var (patch, (min, max)) = PictureCache.Get(picture);
            brush.Fill(new Rect(origin + (pixel + min) / density, origin + (pixel + max) / density), patch, color);
        }
    }
}
