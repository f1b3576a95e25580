namespace Oskel.Assets;

/// <summary>Stacks rows from the top of its object, and closes the gaps of those that have nothing to show.</summary>
public sealed class Column : Component
{
    private readonly List<(Placement Row, Func<bool>? IsShown)> _rows = [];

    public SceneObject AddRow(string name, float height, Func<bool>? isShown = null)
    {
        _rows.Add((Place.Along(Anchors.Top, height), isShown));
        var row = Owner.AddArea(name, _rows[^1].Row);
        row.Get<Placement>().Y = -_rows.SkipLast(1).Sum(above => above.Row.Size.Y);
        return row;
    }

    /// <summary>A row that holds a section's name.</summary>
    public Label AddHeading(string text, float height = 52, Func<bool>? isShown = null) =>
        AddRow($"{text} heading", height, isShown)
            .AddWords(text, EditorLook.Section, Place.Along(Anchors.Bottom, 36));

    protected override void OnLateFrame()
    {
        float y = 0;
        foreach (var (row, isShown) in _rows)
        {
            row.Owner.Active = isShown?.Invoke() ?? true;
            row.Y = y;
            y -= row.Owner.Active ? row.Size.Y : 0;
        }
    }
}
