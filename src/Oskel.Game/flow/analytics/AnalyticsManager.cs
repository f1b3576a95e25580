/*
 * Names the game's events, shapes their values and passes them to AnalyticsClient, which stores
 * them. Starting a puzzle gives one progression event; solving it or giving up gives one as well,
 * followed by a design event for each measurement of the attempt. Menu and hint actions become
 * design events under the UIEvent prefix. The count of solved puzzles becomes a label on later
 * events, so it has to be reported before the events that should carry it.
 */
using System.Text.RegularExpressions;

namespace Oskel.Game;

/// <summary>The one place that turns moments of the game into analytics events.</summary>
public static partial class AnalyticsManager
{
    public const string EventPuzzleStarted = "puzzleStarted";
    public const string EventPuzzleSolved = "puzzleSolved";
    public const string EventPuzzleGivenUp = "puzzleGivenUp";
    /// <summary>
    /// From here on the constants become part of the stored names, as in UIEvent:settingsPresented.
    /// Renaming one separates new events from those already in the file.
    /// </summary>
    public const string EventLevelSelectPresented = "levelSelectPresented";
    public const string EventSettingsPresented = "settingsPresented";
    public const string EventPauseMenuPresented = "pauseMenuPresented";
    public const string EventPauseMenuResumeClick = "pauseMenuResumeClick";
    public const string EventPauseMenuResetClick = "pauseMenuResetClick";

    /// <summary>The lowest count of each bucket of solved puzzles.</summary>
    private static readonly int[] BucketStarts =
        [0, 1, 5, 8, 11, 15, 18, 22, 26, 30, 34, 38, 42, 46, 50, 55, 60, 65, 71, 77];

    /// <summary>
    /// Matches each character that may not appear in a reported name. The hyphen stands last in the
    /// set and so means itself. "Gate #2: East" becomes "Gate 2 East".
    /// </summary>
    [GeneratedRegex("[^a-zA-Z0-9_.,()!? -]")]
    private static partial Regex Unreportable { get; }

    public static void puzzleStarted(int group, int puzzleID, string? name, string? namePublic)
    {
        Log.Message($"puzNameModified: {Filtered(name)}");
        Progress(ProgressionStatus.Start, group, puzzleID, name, score: null);
    }

    public static void puzzleSolved(int group, string? name, PuzzleSession attempt) =>
        ReportOutcome(ProgressionStatus.Complete, "PSolved:", group, name, attempt);

    public static void puzzleGivenUp(int group, string? name, PuzzleSession attempt) =>
        ReportOutcome(ProgressionStatus.Fail, "PGivenUp:", group, name, attempt);

    /// <summary>
    /// Finds the last bucket that starts at or below the count: 9 falls between 8 and 11 and gives
    /// "8-10_solved". Zero or less gives "0_solved", and 77 or more gives "77-or-more_solved", as
    /// the last bucket has no next start to end it. This works only while BucketStarts ascends.
    /// Each call also stores a dimension event, even when the range is unchanged.
    /// </summary>
    public static void puzzlesSolvedCountChanged(int solvedCount)
    {
        int bucket = Array.FindLastIndex(BucketStarts, start => start <= solvedCount);
        string range = bucket <= 0 ? "0"
            : bucket == BucketStarts.Length - 1 ? $"{BucketStarts[bucket]}-or-more"
            : $"{BucketStarts[bucket]}-{BucketStarts[bucket + 1] - 1}";
        AnalyticsClient.setCustomDimension01($"{range}_solved");
    }

    public static void trueSightPressed(bool toggleOn) => InterfaceEvent("TrueSightToggled", toggleOn ? 1 : 0);

    public static void turnOffAllHintsPressed() => InterfaceEvent("TurnOffAllHints");

    public static void occassionalHintsPressed() => InterfaceEvent("OccassionalHints");

    public static void settingsPresented() => InterfaceEvent(EventSettingsPresented);

    /// <summary>
    /// The context becomes one more part of the name, after a colon, so each context is counted as
    /// an event of its own.
    /// </summary>
    public static void levelSelectPresented(string? fromContext = null) =>
        InterfaceEvent(fromContext is null ? EventLevelSelectPresented : $"{EventLevelSelectPresented}:{fromContext}");

    public static void pauseMenuPresented() => InterfaceEvent(EventPauseMenuPresented);

    public static void pauseMenuResumeClick() => InterfaceEvent(EventPauseMenuResumeClick);

    public static void pauseMenuResetClick() => InterfaceEvent(EventPauseMenuResetClick);

    private static void ReportOutcome(
        ProgressionStatus status, string prefix, int group, string? name, PuzzleSession attempt)
    {
        double duration = attempt.totalDuration;
        // The score is a whole number, with halves going to the even neighbour (2.5 gives 2, 3.5
        // gives 4). PlayDuration below keeps the fraction.
        Progress(status, group, attempt.puzzleID, name, (int)Math.Round(duration, MidpointRounding.ToEven));

        (string, float)[] measurements =
        [
            ("PlayDuration", (float)duration),
            ("TooltipPresented", attempt.tooltipWasPresented ? 1 : 0),
            ("TrueSightUsed", attempt.trueSightUsed ? 1 : 0),
            ("TilePieceInteractions", attempt.totalInteractions),
            ("RepeatedTilePieceInteractions", attempt.totalRepeatedInteractions),
            ("PlayInteractions", attempt.totalPlayInteractions),
            ("PauseInteractions", attempt.totalPauseInteractions),
            ("FastInteractions", attempt.totalFastInteractions),
        ];
        // The puzzle's ID is part of the name, as in PSolved:12:PlayDuration, so each puzzle has
        // its own set of measurements. Yes-or-no facts are sent as 1 or 0.
        foreach (var (measurement, value) in measurements)
            AnalyticsClient.addDesignEvent($"{prefix}{attempt.puzzleID}:{measurement}", value);
    }

    /// <summary>
    /// A null score, as at a start, leaves the score out of the stored event.
    /// </summary>
    private static void Progress(ProgressionStatus status, int group, int puzzleID, string? name, int? score) =>
        AnalyticsClient.addProgressionEvent(
            status, $"PuzzleGroup({group})", $"PuzzleID({puzzleID})- {Filtered(name)}", score);

    private static void InterfaceEvent(string name, float? value = null) =>
        AnalyticsClient.addDesignEvent($"UIEvent:{name}", value);

    /// <summary>
    /// A missing name counts as empty, so the level then ends after the hyphen and space.
    /// </summary>
    private static string Filtered(string? name) => Unreportable.Replace(name ?? "", "");
}
