namespace Oskel.Testing;

// Controls are named by their object, or by a path of names such as "Pause/Resume" where one name is not enough.
public sealed partial class WindowlessHost
{
    private const int MostNotches = 200;

    /// <summary>Clicks a control with the pointer, and fails if the pointer cannot get at it.</summary>
    public void Click(string path) =>
        Click(ControlsAt(path).Find(CanReach) ?? FindControl<Control>(path));

    /// <summary>
    /// Clicks a control with the pointer, first turning the wheel if it lies out of sight in a scroll view.
    /// </summary>
    public void Click(Control control)
    {
        ScrollIntoView(control);
        if (!CanReach(control))
        {
            string obstacle = CanvasPicker.Pick(PixelOf(control))?.Name ?? "nothing";
            throw new InvalidOperationException($"Aiming at \"{control.Owner}\", the pointer meets {obstacle}.");
        }

        Click(PixelOf(control));
    }

    /// <summary>Opens a dropdown and clicks one of its options.</summary>
    public void Choose(Dropdown dropdown, int option)
    {
        Click(dropdown);
        Click(dropdown.Owner.FindDescendant($"Option {option}")!.Get<Button>());
    }

    /// <summary>Clicks a field, selects all its text and types over it.</summary>
    public void TypeInto(TextField field, string text)
    {
        Click(field);
        Press(Key.Control, Key.A);
        Press(Key.Delete);
        Type(text);
    }

    public void Press(Key modifier, Key key)
    {
        Send(InputEvent.Keyboard(modifier, KeyAction.Down));
        Press(key);
        Send(InputEvent.Keyboard(modifier, KeyAction.Up));
    }

    /// <summary>Whether a click on such a control would land just now.</summary>
    public static bool CanClick(string path) =>
        ControlsAt(path).Exists(control => control.IsRunning && control.IsUsable && CanReach(control));

    public static T FindControl<T>(string path) where T : Control =>
        ControlsAt(path).OfType<T>().OrderBy(control => !control.Owner.IsActiveInScene).FirstOrDefault()
        ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    public static Vector2 PixelOf(Control control) => control.Placement.ScreenRect.Center;

    public static bool CanReach(Control control) =>
        CanvasPicker.Pick(PixelOf(control))?.FindAbove<Control>() == control;

    private static List<Control> ControlsAt(string path) =>
        Scenes.All<Control>(includeInactive: true).FindAll(control => Matches(control.Owner, path.Split('/')));

    private static bool Matches(SceneObject found, string[] names)
    {
        int unmatched = names.Length - 1;
        for (var above = found.Parent; above is not null && unmatched > 0; above = above.Parent)
            unmatched -= above.Name == names[unmatched - 1] ? 1 : 0;
        return unmatched == 0 && found.Name == names[^1];
    }

    private void ScrollIntoView(Control control)
    {
        if (control.Owner.FindAbove<ScrollView>() is not { } view)
            return;

        var window = view.Viewport.ScreenRect;
        for (int notch = 0; notch < MostNotches && !CanReach(control); notch++)
        {
            var (away, before) = (PixelOf(control) - window.Center, view.Offset);
            MoveTo(window.Center);
            Scroll(view.Vertical ? Math.Sign(away.Y) : -Math.Sign(away.X));
            Run(0.5f);
            if (view.Offset == before)
                return;
        }
    }
}
