using System.Runtime.CompilerServices;

namespace Oskel.Assets;

/// <summary>Every template that the board and the firefly ask for by name.</summary>
public static class PieceTemplates
{
    public static void Register()
    {
        CandleTileTemplates.Register();
        WheelTemplates.Register();
        TrackTemplates.Register();
        DecorationTemplates.Register();
        EdgeTemplates.Register();
        EffectTemplates.Register();
    }

    /// <summary>Makes the meshes and textures ahead of their first use. It may run on any thread.</summary>
    public static void Prepare()
    {
        Type[] stores =
        [
            typeof(Finish), typeof(PieceTextures), typeof(CandleModel), typeof(LanternModels), typeof(StoneModels),
            typeof(LaneModel), typeof(WheelModel), typeof(TrackModels), typeof(StartModel), typeof(GateModel),
            typeof(PolarityModel), typeof(TeleporterModel), typeof(FireflyModel),
        ];
        foreach (var store in stores)
            RuntimeHelpers.RunClassConstructor(store.TypeHandle);
        DecorationTemplates.Prepare();
    }
}
