namespace Oskel.Assets;

/// <summary>The level-select screen: the puzzles as a constellation that scrolls across a night sky.</summary>
public static class MapPanel
{
    private const float Zoom = 1.6f;

    /// <summary>The map hangs between the title and the hills.</summary>
    private const float Drop = -6;

    private static readonly TypeStyle SubtitleStyle = Theme.Note with { Size = 26, Spacing = 18, Color = Theme.Ink };

    public static CanvasLevelSelect Build(SceneObject parent, Action onBack)
    {
        // Its own hooks wait until the start-up component, or the canvas, switches it on with every field set.
        var panel = parent.AddChild("Level select", active: false);
        var group = panel.Add(new ControlGroup());
        var levelSelect = panel.Add(new CanvasLevelSelect());
        AddVeil(panel, levelSelect);

        // The background is never quite opaque, and lanterns that showed through it would pass for puzzles.
        panel.AddImage("Night", null, Night.Zenith);
        levelSelect.bgImage = panel.AddImage("Background", MapShapes.Dusk, Color.White);

        var sky = panel.AddArea("Sky");
        var shore = panel.AddArea("Shore");
        levelSelect.scrollrect = AddMap(panel, levelSelect);
        sky.Add(new MapSky(levelSelect.scrollrect, group));
        shore.Add(new MapShore(levelSelect.scrollrect));

        levelSelect.lvlSelectTitle = panel.AddScreenTitle(Translation.Get("MainMenu/Path Select"));
        levelSelect.highlightedText = panel.AddLabel(
            "Subtitle", "", SubtitleStyle, Place.At(Anchors.Bottom, 0, 52, 900, 48));
        levelSelect._scrollHintObj =
            panel.AddImage("Scroll hint", Icons.Next, Theme.MutedInk, Place.InCorner(Anchors.BottomRight)).Owner;
        levelSelect.backButton = panel.AddBackButton("Back", onBack);
        levelSelect.mainMenuBtnHelper = panel
            .AddRoundButton("Main menu", Icons.Gate, Place.InCorner(Anchors.TopRight), levelSelect.mainMenuButtonTapped)
            .Owner.Get<ButtonHelper>();

        parent.AddChild("Map start-up").Add(new MainSceneEditorStartup { _levelSelect = levelSelect });
        return levelSelect;
    }

    /// <summary>The garden may show through the map, but a board's lanterns would be taken for puzzles.</summary>
    private static void AddVeil(SceneObject panel, CanvasLevelSelect levelSelect)
    {
        var veil = panel.AddImage("Veil", null, Theme.Night.WithAlpha(0.85f));
        veil.Owner.Add(new Animated(_ => veil.Enabled = !levelSelect.inMainMenuContext));
    }

    private static ScrollView AddMap(SceneObject panel, CanvasLevelSelect levelSelect)
    {
        var viewport = panel.AddArea("Map");
        Placement.Of(viewport).Zoom = Zoom;
        var content = viewport.AddChild("Constellation").Add(Place.Against(Anchors.Left, 0, -Drop / Zoom, 0, 0));
        return viewport.Add(new ScrollView
        {
            Content = content,
            Horizontal = true,
            WheelStep = 130,
            Scrolled = levelSelect.levelScrollViewDidScroll,
        });
    }
}
