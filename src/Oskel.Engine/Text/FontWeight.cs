namespace Oskel.Engine;

/// <summary>How heavy the strokes of the type are.</summary>
public enum FontWeight
{
    Light,
    Regular,
    SemiBold,
    Bold,
}
