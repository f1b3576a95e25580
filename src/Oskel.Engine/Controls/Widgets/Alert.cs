namespace Oskel.Engine;

/// <summary>A question over everything else, which takes the pointer and the keys until it is answered.</summary>
public static class Alert
{
    /// <summary>
    /// The template that gives alerts their look: a <see cref="Canvas"/> with an <see cref="AlertView"/>.
    /// </summary>
    public const string TemplateName = "Alert";

    /// <summary>The alert that is waiting for an answer; the newest, if there are several.</summary>
    public static AlertView? Current
    {
        get
        {
            AlertView? newest = null;
            foreach (var view in Roster<AlertView>.All)
                newest = newest?.Serial > view.Serial ? newest : view;
            return newest;
        }
    }

    /// <summary>Without a second text the alert has one button. Escape closes it and calls neither action.</summary>
    public static void Show(
        string title, string message, string firstText, Action? onFirst = null,
        string? secondText = null, Action? onSecond = null)
    {
        // An open list lies above every canvas, and would stay above the alert and take the pointer from it.
        Dropdown.Opened?.Close();
        Templates.Get(TemplateName).Make().FindBelow<AlertView>()!
            .Present(title, message, firstText, onFirst, secondText, onSecond);
    }

    /// <summary>Runs before any hook of the frame, so that the game behind an alert hears nothing.</summary>
    internal static void TakeInput()
    {
        if (Current is not { } view)
            return;

        if (Input.WentUp(Key.Escape))
            view.Close(null);
        Input.Swallow();
    }
}
