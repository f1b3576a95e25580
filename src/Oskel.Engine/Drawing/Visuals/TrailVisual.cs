namespace Oskel.Engine;

/// <summary>
/// A ribbon along the way that its object has lately come, turned to the camera. It starts at the object, where the
/// texture's u is 0, and ends at its oldest point, where u is 1.
/// </summary>
public sealed class TrailVisual : FlatVisual
{
    private readonly List<(Vector3 Position, float Age)> _marks = new(256);

    /// <summary>How many seconds of the way it shows. Setting 0 wipes it.</summary>
    public float Time
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                Clear();
        }
    } = 1;

    /// <summary>How far the object moves before the ribbon gets a new joint.</summary>
    public float Spacing { get; init; } = 1.5f;

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = new(1, 1, 1, 0);

    public override Ball? Bounds
    {
        get
        {
            if (_marks.Count == 0)
                return null;
            var (min, max) = (Owner.Position, Owner.Position);
            foreach (var (position, _) in _marks)
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            return Ball.Around(min, max, MathF.Max(StartWidth, EndWidth));
        }
    }

    public void Clear() => _marks.Clear();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        for (int i = 0; i < _marks.Count; i++)
            _marks[i] = (_marks[i].Position, _marks[i].Age + Clock.Delta);
        while (_marks.Count > 0 && _marks[0].Age > Time)
            _marks.RemoveAt(0);

        if (Time > 0 && (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Owner.Position) >= Spacing))
            _marks.Add((Owner.Position, 0));
    }

    internal override void AddQuads(QuadList quads, in Viewpoint viewpoint)
    {
        var ribbon = new Ribbon(quads, LookWith(Material));
        float oldest = MathF.Max(_marks[0].Age, 0.001f);
        for (int i = _marks.Count; i >= 0; i--)
        {
            var (position, age) = i == _marks.Count ? (Owner.Position, 0) : _marks[i];
            float along = age / oldest;
            float width = float.Lerp(StartWidth, EndWidth, along);
            ribbon.Add(position, viewpoint.TowardsEye(position), width, Color.Lerp(StartColor, EndColor, along), along);
        }
        ribbon.End();
    }
}
