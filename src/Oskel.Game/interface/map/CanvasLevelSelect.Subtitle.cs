/*
 * Writes the line of text under the map's title. showSubtitle remembers the type it shows, so
 * puzzleButtonPointerExit can restore it after setSubtitleToLevelString has put other text there.
 */
namespace Oskel.Game;

public sealed partial class CanvasLevelSelect
{
    /// <summary>
    /// Only CurrentPathTitle shows the path; LevelProgress and BranchingTooltip both show the
    /// solved count.
    /// </summary>
    public void setSubtitleToDefaultType(DefaultSubtitle type, Label label) =>
        label.Text = type == DefaultSubtitle.CurrentPathTitle ? currentPathText() : progressText();

    public void setSubtitleToLevelString(string levelStr, Label label) => label.Text = levelStr;

    private void showSubtitle(DefaultSubtitle type)
    {
        _subtitleType = type;
        setSubtitleToDefaultType(type, highlightedText);
    }

    private string progressText()
    {
        // Without a delegate both counts fall back to 0, giving "0 / 0".
        int solved = mainCanvasDelegate?.getCompletedPuzzlesCount() ?? 0;
        int total = mainCanvasDelegate?.getTotalPuzzles() ?? 0;
        return $"{solved} / {total} {Translation.Get("SOLVED")}";
    }

    private string currentPathText()
    {
        string? name = mainCanvasDelegate?.getCurrentPuzzleData()?.namePublic;
        return Language.isChinese
            ? Language.PuzzleTitle(name)
            : $"Current path: {(string.IsNullOrEmpty(name) ? "Untitled" : name)}";
    }
}
