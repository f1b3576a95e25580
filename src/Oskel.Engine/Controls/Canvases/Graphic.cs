namespace Oskel.Engine;

/// <summary>Something drawn in its object's rectangle on a canvas, over whatever comes earlier in the tree.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour. A control shows its state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Stops the pointer, even while invisible. Controls and scroll views do so without being asked.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Moves smoothly between pixels, for slow motion, at the price of a little sharpness.</summary>
    public bool Drifts { get; set; }

    public Placement Placement => Placement.Of(Owner);

    internal abstract void Paint(in CanvasBrush brush, Color color);
}
