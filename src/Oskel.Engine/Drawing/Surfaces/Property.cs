namespace Oskel.Engine;

/// <summary>The property names that drawing understands. <see cref="Shading"/> says what each one does.</summary>
public static class Property
{
    public const string Color = "_Color";
    public const string Emission = "_EmissionColor";
    public const string Emis = "_EmisColor";
    public const string Candle = "_CandleColor";
    public const string EmissionExtra = "_EmissionColorExtra";

    /// <summary>The part of the texture that is shown, as (scale x, scale y, offset x, offset y).</summary>
    public const string Tiling = "_CustomTilingOffset";

    public const string Exposure = "_Exposure";
    public const string UseReflections = "_UseReflections";
    public const string ReflectionIntensity = "_Reflectionintensity";
}
