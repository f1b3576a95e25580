namespace Oskel.Game;

/// <summary>The two halves of a polarity disc, each with its trail.</summary>
public sealed class YinYangWrapper : Component
{
    /// <summary>The length of the trails in seconds.</summary>
    public const float TrailTime = 1.5f;

    private static readonly Color _redCol = new(1, 0.043f, 0.023f);
    private static readonly Color _blueCol = new(0.274f, 0.796f, 0.984f);
    private static readonly Color RedEmission = new(0.28f, 0.012f, 0.0065f);
    private static readonly Color BlueEmission = new(0.139f, 0.404f, 0.5f);

    // The halves are given their colour and emission here. They fade by alpha, so their materials must blend.
    public MeshVisual _redMeshRend = null!;
    public MeshVisual _blueMeshRend = null!;

    // The red trail's start width is the full width of both.
    public TrailVisual redTrail = null!;
    public TrailVisual blueTrail = null!;

    private float _initTrailSize;

    public void setTrailRenderersEnabled(bool enabled)
    {
        redTrail.Time = blueTrail.Time = enabled ? TrailTime : 0;
        redTrail.Enabled = blueTrail.Enabled = enabled;
    }

    public void setCollectionPercentOut(float percentOut)
    {
        float left = 1 - percentOut;
        _redMeshRend.Properties.Color = _redCol.WithAlpha(left);
        _blueMeshRend.Properties.Color = _blueCol.WithAlpha(left);
        redTrail.StartWidth = blueTrail.StartWidth = left * _initTrailSize;
        redTrail.Enabled = blueTrail.Enabled = left > 0;
    }

    protected override void OnCreate()
    {
        _initTrailSize = redTrail.StartWidth;
        redTrail.Time = blueTrail.Time = 0;
        _redMeshRend.Properties.SetColor(Property.Emission, RedEmission);
        _blueMeshRend.Properties.SetColor(Property.Emission, BlueEmission);
        setCollectionPercentOut(0);
    }
}
