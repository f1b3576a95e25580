namespace Oskel.Game;

/// <summary>A place on the map that lines lead to and from.</summary>
public class LevelSelectNode : Component
{
    /// <summary>The alpha of what the player has not reached yet.</summary>
    protected const float LockedAlpha = 0.3f;

    public readonly List<LevelSelectNode> nextNodes = [];
    public readonly List<LevelSelectNode> prevNodes = [];

    /// <summary>The lines that end here.</summary>
    public readonly List<Image> prevEdgeLines = [];

    private Placement? _rectTrans;

    public Placement rectTrans => _rectTrans ??= Placement.Of(Owner);

    /// <summary>How far short of the node's square a line stops.</summary>
    public virtual float nodePadding => 1.5f;

    public virtual void addPrevEdgeLine(SceneObject lineObj)
    {
        if (lineObj.Find<Image>() is { } line)
            prevEdgeLines.Add(line);
    }

    /// <summary>Measures the node from the middle of the map's left edge.</summary>
    public void setupRectTransform()
    {
        rectTrans.Anchor = Anchors.Left;
        rectTrans.Size = new Vector2(CanvasLevelSelect.BTNAssumedWidth);
        Owner.LocalScale = Vector3.One;
    }

    protected static Color LineColor(bool solved) => solved ? PuzzleBtn.GreenBtnCol : Color.White;
}
