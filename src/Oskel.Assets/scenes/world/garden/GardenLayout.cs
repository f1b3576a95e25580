namespace Oskel.Assets;

/// <summary>Sets things out in the garden, and works out where each goes on screens of other shapes.</summary>
public sealed class GardenLayout(SceneObject garden)
{
    private readonly List<(SceneObject Spot, float Across, float Distance, float Give)> _spots = [];

    public IEnumerable<SceneObject> Spots => _spots.Select(entry => entry.Spot);

    /// <summary>A place on the water; see <see cref="MenuView.Place"/>.</summary>
    /// <param name="give">From 0, staying put, to 1, moving in proportion to the screen's width.</param>
    public SceneObject AddSpot(string name, float across, float distance, float give)
    {
        var spot = garden.AddChild(name, MenuView.Place(across, distance));
        _spots.Add((spot, across, distance, give));
        return spot;
    }

    public LandscapeManager MakeManager() => new()
    {
        _transforms = [.. Spots],
        _aspect43XPositions = PositionsFor(4 / 3f),
        _aspect32XPositions = PositionsFor(3 / 2f),
        _aspect1610XPositions = PositionsFor(16 / 10f),
        _aspect169XPositions = PositionsFor(16 / 9f),
        _aspect1959XPositions = PositionsFor(19.5f / 9),
    };

    private float[] PositionsFor(float aspect) =>
    [
        .. from entry in _spots
           let stretch = float.Lerp(1, aspect / MenuView.UsualAspect, entry.Give)
           select MenuView.Place(entry.Across * stretch, entry.Distance).X,
    ];
}
