namespace Oskel.Assets;

/// <summary>Irregularity that comes out the same on every run.</summary>
public static class Grain
{
    /// <summary>A value from -1 to 1 that has nothing to do with that of any point nearby.</summary>
    public static float Hash(Vector3 point)
    {
        var cell = Vector3.Round(point * 37);
        return Hash((int)cell.X + (int)cell.Z * 7919, (int)cell.Y);
    }

    public static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>Rolling values from -1 to 1, with about one hill to the unit.</summary>
    public static float Smooth(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var across = Falloff.Step(x, x + 1, point.X);
        return float.Lerp(
            float.Lerp(Hash(x, y), Hash(x + 1, y), across),
            float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), across),
            Falloff.Step(y, y + 1, point.Y));
    }
}
