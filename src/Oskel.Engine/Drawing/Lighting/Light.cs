namespace Oskel.Engine;

/// <summary>
/// Shines on lit meshes: along its object's forward axis from far away or, given a <see cref="Range"/>, all round from
/// where its object is. It casts no shadows.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded to nothing; 0 makes the light directional.</summary>
    public float Range { get; init; }

    /// <summary>Fills <paramref name="chosen"/> with the lights that matter most to a place, and counts them.</summary>
    public static int ChooseStrongest(Ball place, Span<Light?> chosen)
    {
        int count = 0;
        foreach (var light in Roster<Light>.All)
        {
            float strength = light.StrengthAt(place);
            if (strength <= 0)
                continue;

            int slot = count;
            for (; slot > 0 && chosen[slot - 1]!.StrengthAt(place) < strength; slot--)
            {
                if (slot < chosen.Length)
                    chosen[slot] = chosen[slot - 1];
            }

            if (slot < chosen.Length)
                chosen[slot] = light;
            count = Math.Min(count + 1, chosen.Length);
        }

        return count;
    }

    protected internal override void OnEnable() => Roster<Light>.Join(this);

    protected internal override void OnDisable() => Roster<Light>.Leave(this);

    // Directional lights always come first: losing one would change the look of the whole object.
    private float StrengthAt(Ball place) => Range > 0
        ? Intensity * Maths.Fraction(Range + place.Radius, place.Radius, Vector3.Distance(Owner.Position, place.Center))
        : Intensity * 1000;
}
