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
}
