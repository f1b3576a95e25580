namespace Oskel.Assets;

/// <summary>Hands everything authored to a freshly started engine.</summary>
public static class GameAssets
{
    public static void Install()
    {
        Language.LoadTranslations();
        PieceTemplates.Register();
        MapTemplates.Register();
        Ripples.Register();
        AlertLook.Register();
    }

    public static void Launch()
    {
    }
}
