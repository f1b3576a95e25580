namespace Oskel.Game;

// The drawn paths: the one True Sight line in play, a line for every path in the level editor.
public sealed partial class AgentStartPiece
{
    /// <summary>The local z of the first preview.</summary>
    public const float PathPreviewHeight = -1.5f;

    /// <summary>The step in z between stacked previews.</summary>
    public const float PathZDifference = 0.02f;

    private const string EditorPreviewTemplate = "PathPreview";
    private const string TrueSightTemplate = "PathTrueSight";

    private readonly List<PathPreview> pathPreviews_ = [];

    public IReadOnlyList<PathPreview> pathPreviews => pathPreviews_;

    public int previewPathCount() => pathPreviews_.Count;

    /// <summary>Replaces the previews by the True Sight line of a path, or by nothing.</summary>
    public void setPreviewPath(AgentPath? path, float alphaToEndOn)
    {
        clearAllAgentPreviewPaths();
        if (path is not null)
        {
            addPreview(TrueSightTemplate, PathPreviewHeight + PathZDifference)
                ?.setPath(path, 0, 1, addTrail: !path.containsGoalPiece(), 0.35f, inLevelEditor: false, alphaToEndOn);
        }
    }

    /// <summary>Replaces the previews by a line for each path or, with no list, by a straight line.</summary>
    public void generatePreviewPaths(List<AgentPath>? paths)
    {
        clearAllAgentPreviewPaths();
        if (paths is null)
        {
            addPreview(EditorPreviewTemplate, PathPreviewHeight)
                ?.setStraightLineInDir(direction, PathOutline.RunOutLength);
            return;
        }

        foreach (var (i, path) in paths.Index())
        {
            addPreview(EditorPreviewTemplate, PathPreviewHeight + i * PathZDifference)
                ?.setPath(path, i, paths.Count, !path.containsGoalPiece(), 0.65f, inLevelEditor: true, alphaToEndOn: 0);
        }
    }

    public void clearPathPreviews(List<PathPreview>? pp)
    {
        // Newest first, which is the cheap end of a long list of children.
        for (int i = (pp?.Count ?? 0) - 1; i >= 0; i--)
            pp![i].Owner.Destroy();
        pp?.Clear();
    }

    public void clearAllAgentPreviewPaths() => clearPathPreviews(pathPreviews_);

    public void setAllPreviewPathsToHidden(bool hidden)
    {
        foreach (var preview in pathPreviews_)
            preview.Owner.Active = !hidden;
    }

    public void setAllPreviewPathsToAlpha(float alpha)
    {
        foreach (var preview in pathPreviews_)
            preview.setLineColorAlpha(alpha);
    }

    /// <summary>Shows one preview on top of the stack and makes the others transparent.</summary>
    public void setSelectedPreviewPathIndex(int index)
    {
        int othersPassed = 0;
        foreach (var (i, preview) in pathPreviews_.Index())
        {
            int level = i == index ? pathPreviews_.Count : othersPassed++;
            float z = PathPreviewHeight - level * PathZDifference;
            preview.Owner.LocalPosition = preview.Owner.LocalPosition.WithZ(z);
            preview.setLineColorAlpha(i == index ? 0.5f : 0);
        }
    }

    /// <summary>Previews are drawn along the board's axes, so they do not turn with the piece.</summary>
    public override void setTransformRotation(Direction dir, bool isPortrait)
    {
        base.setTransformRotation(dir, isPortrait);
        foreach (var preview in pathPreviews_)
            preview.Owner.Rotation = Quaternion.Identity;
    }

    private PathPreview? addPreview(string templateName, float z)
    {
        var made = Templates.Get(templateName).Make(Owner, new Vector3(0, 0, z), Quaternion.Inverse(Owner.Rotation));
        if (made.Find<PathPreview>() is not { } preview)
        {
            Log.Message("!!! setPreviewPath path is null");
            made.Destroy();
            return null;
        }

        pathPreviews_.Add(preview);
        return preview;
    }
}
