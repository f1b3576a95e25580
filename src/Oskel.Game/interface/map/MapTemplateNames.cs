namespace Oskel.Game;

/// <summary>The names of the templates that the map is made from.</summary>
public static class MapTemplateNames
{
    public const string Cursor = "PathSelect/LevelSelectCursor";
    public const string Line = "PathSelect/PuzzleBtnLine";

    public static string PuzzleButton(int group, bool isChallenge) =>
        $"PathSelect/PuzzleBtn{group}{(isChallenge ? "-challenge" : "")}";

    public static string Lock(int branches) => $"PathSelect/ConvergenceLock{(branches == 2 ? 2 : 3)}";
}
