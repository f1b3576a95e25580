namespace Oskel.Engine;

/// <summary>The scene's ambient light and its sky. A scene without one has a dim grey light and no sky.</summary>
public sealed class Atmosphere(Color ambient, Material? sky = null) : Component
{
    private static Atmosphere? _current;

    private readonly Material? _sky = sky;
    private Color _ambient = ambient;

    public static Color Ambient
    {
        get => _current?._ambient ?? new Color(0.3f, 0.3f, 0.3f, 1);
        set => _current?._ambient = value;
    }

    /// <summary>The material whose "_Exposure" scales every sky mesh and the water.</summary>
    public static Material? Sky => _current?._sky;

    public static float Exposure => Sky?.Find(Property.Exposure)?.X ?? 1;

    protected internal override void OnEnable() => _current = this;

    protected internal override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }
}
