namespace Oskel.Assets;

/// <summary>The level editor: the lake from straight above, a grid on it, and the panels around it.</summary>
public static class EditorScene
{
    /// <summary>Far enough from the water for a tall stack of path previews to fit on either side of it.</summary>
    private const float CameraHeight = 1000;

    // Components are created in the order of the tree, so the controller, which calls on all the rest, comes last.
    public static void Build(SceneObject scene)
    {
        SceneValues.AddTo(scene);
        new Lake(scene).Mirror.Enabled = false;

        var editor = new LevelEditor
        {
            // The editor lays its pieces this far down, and their models expect to stand at 0.
            boardObject = scene.AddChild("Board", new Vector3(0, 0, -GamePiece.ZHeight)),
            wrapperObject = DraftingMarks.AddGrid(scene),
            selectionMat = DraftingMarks.TileMarker,
            selectionMatEdge = DraftingMarks.EdgeMarker,
            edgeMarkerScale = DraftingMarks.EdgeMarkerScale,
            screenshotCam = AddCamera(scene, "Thumbnail camera"),
        };
        editor.screenshotCam.TargetSize = new Vector2(PuzzleCell.ThumbnailSize);
        editor.screenshotCam.HiddenLayers = 1 << LevelEditor.MarkerLayer;

        var camera = AddCamera(scene, "Camera");
        camera.Owner.Add(new BoardFraming(camera, editor, EditorCanvas.Build(scene, editor)));
        scene.AddChild("Editor").Add(editor);
    }

    private static Camera AddCamera(SceneObject scene, string name) => scene
        .AddChild(name, new Vector3(0, 0, -CameraHeight))
        .Add(new Camera { IsOrthographic = true, FarClip = 2 * CameraHeight });
}
