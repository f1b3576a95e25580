using System.Runtime.CompilerServices;

namespace Oskel.Assets;

/// <summary>The main scene without its game: lake, sky, the menu's garden, and the camera that looks at them.</summary>
public sealed class World
{
    private const float MenuReflection = 0.6f;

    public World(SceneObject scene)
    {
        Lake = new Lake(scene);
        Lake.Water.Properties.SetFloat(Property.UseReflections, 1);
        Lake.Water.Properties.SetFloat(Property.ReflectionIntensity, MenuReflection);
        Backdrop.Build(scene, Lake.Sky);
        scene.AddChild("Environment").Add(new GameEnvironment
        {
            orangeLight = Lake.Lamplight,
            gamePieceLight = Lake.Moonlight,
            worldColors = [Night.DeepWater],
        });

        Eye = MenuView.AddCamera(scene);
        Dust = Eye.AddChild("Dust", new Vector3(0, 0, 380)).Add(Motes.Dust(new Vector3(440, 230, 420)));
        Garden = new Garden(scene);
    }

    public Lake Lake { get; }

    public Garden Garden { get; }

    /// <summary>The object that carries the camera, standing where the main menu is seen from.</summary>
    public SceneObject Eye { get; }

    public ParticleEmitter Dust { get; }

    /// <summary>Works out models and textures ahead of time. Any thread may call it.</summary>
    public static void Prepare()
    {
        Type[] stores = [typeof(RippleTexture), typeof(SkyPainting), typeof(Backdrop), typeof(Planting)];
        foreach (var store in stores)
            RuntimeHelpers.RunClassConstructor(store.TypeHandle);
        _ = HillPainting.Texture;
        PieceTemplates.Prepare();
    }
}
