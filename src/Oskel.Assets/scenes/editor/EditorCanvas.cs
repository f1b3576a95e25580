/*
 * Lays out the level editor's panels and ties their controls to the editor and its screen canvas.
 * Build makes the canvas object first, because the panel builders and Dock use it, then fills its
 * fields from what the builders return, and adds it to the root once they are set. The result is
 * the open middle area, which EditorScene passes to BoardFraming to fit the board into.
 */
namespace Oskel.Assets;

/// <summary>Docks the panels: files and filters on top, palette left, inspector right, summary below.</summary>
public static class EditorCanvas
{
    private const float TopHeight = 2 * EditorLook.BarHeight, BottomHeight = 76;
    private const float PaletteWidth = 276, InspectorWidth = 384;

    /// <summary>Gives the editor its canvas and labels, and answers the window that the panels leave open.</summary>
    public static Placement Build(SceneObject scene, LevelEditor editor)
    {
        var root = scene.AddCanvas("EditorCanvas");
        var canvas = editor.screenCanvas = new CanvasScreenLevelEditor();
        var middle = root.AddArea("Middle", EditorPlace.Inside(top: TopHeight, bottom: BottomHeight));

        var (tilePalette, edgePalette) =
            PalettePanel.Build(Dock(middle, "Palette", Anchors.Left, PaletteWidth), canvas);
        var (tileInspector, edgeInspector) =
            InspectorPanel.Build(Dock(middle, "Inspector", Anchors.Right, InspectorWidth), editor);
        // The palette's buttons come first and the inspector's second, in this array and the next
        // alike.
        canvas.tileButtonObjects = [tilePalette, tileInspector];
        canvas.edgeButtonObjects = [edgePalette, edgeInspector];
        Toolbars.Build(Dock(root, "Toolbars", Anchors.Top, TopHeight), editor);
        editor.infoText = StatusBar.Build(Dock(root, "Status", Anchors.Bottom, BottomHeight));
        canvas.loadPuzzleView = PuzzleListPanel.Build(root);
        root.Add(canvas);
        // Inset by the widths of the two side panels within middle, which already leaves out the
        // top and bottom bars.
        return middle.AddArea("Window", Place.Between(PaletteWidth, InspectorWidth)).Get<Placement>();

        // Besides placing a panel, this lists it in mouseStealingCanvases, so a panel added
        // without Dock is missing from that list.
        SceneObject Dock(SceneObject parent, string name, Vector2 side, float depth)
        {
            var panel = parent.AddDockedPanel(name, side, depth);
            canvas.mouseStealingCanvases.Add(panel.Get<Placement>());
            return panel;
        }
    }
}
