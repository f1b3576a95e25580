/*
 * Builds the scene objects of the level map from templates and joins them with lines.
 * loadLevelSelectNodesFromEditor empties the old map, adds the cursor and runs MapLayout, which
 * calls back into createPuzzleButton, createLock and makeNodeConnections with the positions it has
 * worked out. The finished buttons wait in _puzzleBtns until OnFirstFrame moves them into the
 * dictionary that the rest of the class uses.
 */
namespace Oskel.Game;

// The making of the map's objects. MapLayout decides where they go.
public sealed partial class CanvasLevelSelect
{
    public const float BTNAssumedWidth = 86;
    public const float BTNXPadding = 50;

    private const float LineThickness = 6;
    private const float EndMargin = 100;

    public readonly List<ConvergenceLock> _convergenceLocks = [];
    public readonly List<SceneObject> _btnLines = [];

    /// <summary>
    /// Holds buttons only between the layout and OnFirstFrame, which indexes them by puzzle ID and
    /// clears the list.
    /// </summary>
    private readonly List<PuzzleBtn> _puzzleBtns = [];

    public Placement? _cursorTransform { get; private set; }

    public void loadLevelSelectNodesFromEditor(PuzzleManager puzMan, PlayerData playerData)
    {
        Log.Message("-- LevelSelect::loadLevelSelectNodesFromEditor() --");
        // These lists refer to objects that clearCurrentNodes is about to destroy, so they are
        // emptied along with the map.
        _convergenceLocks.Clear();
        _btnLines.Clear();
        _puzzleBtns.Clear();
        clearCurrentNodes();

        _cursorTransform = Placement.Of(addToMap(MapTemplateNames.Cursor));
        _cursorTransform.Anchor = Anchors.Left;
        _cursorTransform.Owner.Active = false;

        var layout = new MapLayout(this, puzMan);
        layout.walk();
        // The width can be set only after the walk, when runningX has its final value. The scroll
        // limits depend on it.
        scrollContentRect.Size = scrollContentRect.Size with { X = layout.runningX + EndMargin };
        _puzzleBtns.AddRange(layout.buttons.Values);
    }

    public void clearCurrentNodes()
    {
        _puzzleBtnDict.Clear();
        scrollContentTrans.DestroyChildren();
    }

    internal PuzzleBtn createPuzzleButton(PuzzleData puzDat, Vector2 position)
    {
        var button = addNode<PuzzleBtn>(getPuzzleBtnOriginal(puzDat), position);
        button.btnDelegate = this;
        button.puzID = puzDat.puzzleID;
        button.Owner.Name = $"Puzzle {puzDat.puzzleID}";
        return button;
    }

    internal ConvergenceLock createLock(int branches, Vector2 position)
    {
        // The template is picked by the number of branches. The lock also joins _convergenceLocks,
        // through which refreshLevelSelectButtonStates finds it.
        var meeting = addNode<ConvergenceLock>(MapTemplateNames.Lock(branches), position);
        _convergenceLocks.Add(meeting);
        return meeting;
    }

    internal void makeNodeConnections(
        LevelSelectNode? prevNode, LevelSelectNode node, float prevNodePadding = 0, float nodePadding = 0)
    {
        // The first puzzle of the walk has no predecessor, so it gets neither links nor a line.
        if (prevNode is null)
            return;

        prevNode.nextNodes.Add(node);
        node.prevNodes.Add(prevNode);
        addButtonLineBetweenNodes(prevNode, node, prevNodePadding, nodePadding);
    }

    /// <summary>Draws a line that stops short of each node by the node's own padding and the extra given.</summary>
    internal void addButtonLineBetweenNodes(
        LevelSelectNode node1, LevelSelectNode node2, float extraPadding1 = 0, float extraPadding2 = 0)
    {
        float gap1 = BTNAssumedWidth / 2 + node1.nodePadding + extraPadding1;
        float gap2 = BTNAssumedWidth / 2 + node2.nodePadding + extraPadding2;
        var back = node1.rectTrans.Position - node2.rectTrans.Position;
        float length = back.Length();

        var line = Placement.Of(addToMap(MapTemplateNames.Line));
        line.Anchor = Anchors.Left;
        line.Size = new Vector2(length - gap1 - gap2, LineThickness);
        // Two nodes at the same spot give a length of 0, and dividing by it would yield no usable
        // position. The factor 0 then puts the line on node2.
        line.Position = node2.rectTrans.Position + back * (length > 0 ? 0.5f + (gap2 - gap1) / length : 0);
        line.Angle = Maths.Degrees(MathF.Atan2(back.Y, back.X));
        // Only the node where the line ends keeps it. A ConvergenceLock stores its lines in order
        // of arrival and later finds them by branch index, so rows must be connected from the top
        // down.
        node2.addPrevEdgeLine(line.Owner);
        _btnLines.Add(line.Owner);
    }

    /// <summary>A group without a look of its own borrows the nearest one.</summary>
    private static string getPuzzleBtnOriginal(PuzzleData puzDat) => MapTemplateNames.PuzzleButton(
        Math.Clamp(puzDat.puzzleGroup, 1, PuzzleManager.NumPuzzleGroups), puzDat.isChallengePuzzle);

    private T addNode<T>(string template, Vector2 position) where T : LevelSelectNode
    {
        var node = addToMap(template).Get<T>();
        // Sets the anchor before the position is given, so that the position counts from the
        // middle of the map's left edge.
        node.setupRectTransform();
        node.rectTrans.Position = position;
        return node;
    }

    private SceneObject addToMap(string template) => Templates.Get(template).Make(scrollContentTrans);
}
