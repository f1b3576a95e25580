/*
 * Keeps one table of x positions for each of five screen shapes, all indexed like the list of
 * scenery. On the first frame and after each resize the camera's aspect picks a table, and its
 * values are written to the active objects. The capture methods go the other way and overwrite a
 * table from the scene, so object order and table order must stay in step.
 */
namespace Oskel.Game;

/// <summary>Moves scenery sideways to suit the screen's shape. Each list holds a world x for each object.</summary>
public sealed class LandscapeManager : Component
{
    public SceneObject[] _transforms = [];
    public float[] _aspect43XPositions = [];
    public float[] _aspect32XPositions = [];
    public float[] _aspect1610XPositions = [];
    public float[] _aspect169XPositions = [];
    public float[] _aspect1959XPositions = [];

    public void setTransformsToArrayXPositions(float[] positions)
    {
        // The index counts inactive objects too, so each keeps its own slot. A table too short for
        // an active object fails with an index error, while extra values are ignored.
        foreach (var (index, scenery) in _transforms.Index())
        {
            if (scenery.Active)
                scenery.Position = scenery.Position.WithX(positions[index]);
        }
    }

    public void setTransformsTo43XPositions() => setTransformsToArrayXPositions(_aspect43XPositions);

    public void setTransformsTo32XPositions() => setTransformsToArrayXPositions(_aspect32XPositions);

    public void setTransformsTo1610XPositions() => setTransformsToArrayXPositions(_aspect1610XPositions);

    public void setTransformsTo169XPositions() => setTransformsToArrayXPositions(_aspect169XPositions);

    public void setTransformsTo1959XPositions() => setTransformsToArrayXPositions(_aspect1959XPositions);

    /// <summary>For authors: stores the scenery as it now stands.</summary>
    public void capturePositionsIntoArray(float[] positions)
    {
        // Inactive objects are captured as well, so the array must be at least as long as the
        // list; it is filled in place.
        foreach (var (index, scenery) in _transforms.Index())
            positions[index] = scenery.Position.X;
    }

    public void capture43XPositions() => capturePositionsIntoArray(_aspect43XPositions);

    public void capture32XPositions() => capturePositionsIntoArray(_aspect32XPositions);

    public void capture1610XPositions() => capturePositionsIntoArray(_aspect1610XPositions);

    public void capture169XPositions() => capturePositionsIntoArray(_aspect169XPositions);

    public void capture1959XPositions() => capturePositionsIntoArray(_aspect1959XPositions);

    protected override void OnFirstFrame() => placeForScreen();

    // A window can be given another shape at any time, and the garden must still frame the menu.
    protected override void OnScreenResized() => placeForScreen();

    /// <summary>
    /// The first bound above the aspect wins. 4:3 is 1.33 and takes the first table, 3:2 is 1.5 and
    /// just misses it, 16:10 is 1.6 and takes the third, and 16:9 is 1.78 and takes the fourth.
    /// From 1.8 up the last one serves, and with no main camera the 16:9 table is used.
    /// </summary>
    private void placeForScreen() => setTransformsToArrayXPositions(Camera.Main?.Aspect switch
    {
        < 1.5f => _aspect43XPositions,
        < 1.6f => _aspect32XPositions,
        < 1.7f => _aspect1610XPositions,
        < 1.8f or null => _aspect169XPositions,
        _ => _aspect1959XPositions,
    });
}
