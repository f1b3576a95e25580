namespace Oskel.Game;

/// <summary>The scene's lights and sky with their authored levels, for the opening to dim and restore.</summary>
public sealed class GameEnvironment : Singleton<GameEnvironment>
{
    public Light orangeLight = null!;
    public Light gamePieceLight = null!;
    public bool changeEnvironment = true;
    public Color CurrentColor;
    public Color[] worldColors = [];

    private Material? _skybox;

    public float skyboxStartIntensity => 0.75f;

    public float orangeStartIntensity { get; private set; } = 1;

    public float gamePieceLightStartIntensity { get; private set; } = 0.63f;

    /// <summary>It is always night: writing this changes nothing.</summary>
    public float sunriseProgess
    {
        get => 0;
        set { }
    }

    public void setSkyboxExposure(float intensity) => _skybox?.SetFloat(Property.Exposure, intensity);

    protected override void OnCreateShared()
    {
        _skybox = Atmosphere.Sky;
        orangeStartIntensity = orangeLight.Intensity;
        gamePieceLightStartIntensity = gamePieceLight.Intensity;
    }

    protected override void OnFirstFrame()
    {
        if (changeEnvironment && worldColors is [var first, ..])
            CurrentColor = first;
    }
}
