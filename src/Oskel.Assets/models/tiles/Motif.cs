namespace Oskel.Assets;

/// <summary>
/// The petals that tell polarities apart without colour: pointed like flames for red, round like waves for blue, and
/// the two in turn for purple.
/// </summary>
public static class Motif
{
    /// <summary>A ring of petals that grow outwards from an outline at height 0.</summary>
    public static Shape Ring(Polarity polarity, Outline outline, int count, float length, float rise)
    {
        var progress = outline.Progress();
        var outer = outline.Widened(1);
        var width = outline.Points.Select((point, i) => Vector2.Distance(point, outline[i + 1])).Sum() / count;

        // Counting from the point nearest the viewer keeps the ring the same to left and right.
        var front = Enumerable.Range(0, outline.Points.Count).GroupBy(i => MathF.Round(outline[i].Y, 2))
            .MinBy(level => level.Key)!.MaxBy(i => outline[i].X);
        var first = progress[front] - outline[front].X / (width * count);

        return Shape.Repeat(count, petal =>
        {
            var along = (first + (float)petal / count + 1) % 1;
            var side = Array.FindLastIndex(progress, start => start <= along);
            var t = Falloff.Ramp(progress[side], progress[side + 1], along);
            var root = Vector2.Lerp(outline[side], outline[side + 1], t);
            var outwards = Vector2.Lerp(outer[side], outer[side + 1], t) - root;
            return Petal(polarity, petal, length, width, rise).Turned(Outline.DegreesOf(outwards)).Moved(root);
        });
    }

    /// <summary>The petal at a place in a row or ring, growing along +x.</summary>
    public static Shape Petal(Polarity polarity, int place, float length, float width, float rise)
    {
        var isPointed = polarity == Polarity.Red || polarity == Polarity.Purple && place % 2 == 0;
        var petal = isPointed
            ? Shapes.Leaf(length, rise, 0, width * 0.95f, width * 0.72f, 0)
            : Scallop(length * (polarity == Polarity.Blue ? 0.8f : 0.62f), width).Leaned(-rise);
        return petal.Graded(Pigment.Dye(polarity).Shaded(0.55f), Pigment.Dye(polarity));
    }

    /// <summary>Blue and purple tiles are given less emission than red ones, which their glow makes up for.</summary>
    public static float GlowOf(Polarity polarity) => polarity == Polarity.Red ? 1 : 1.5f;

    private static Shape Scallop(float length, float width) => Shapes.Sheet(6, 1, (i, isRim) =>
    {
        var rim = Outline.Heading(90 - 30 * i);
        return new Vector3(MathF.Sqrt(Math.Max(0, rim.X)) * length, rim.Y * width * 0.54f, 0) * isRim;
    });
}
