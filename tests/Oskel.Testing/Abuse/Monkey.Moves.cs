/*
 * Holds the random moves and the odds of each. ChooseMove draws one, and the method it returns
 * acts through the host and answers with a description for the log of recent moves. Moves that
 * find nothing suitable fall back on another, such as a key press or a random pixel. All draws
 * come from the one seeded generator, so adding, removing or reordering a draw changes the course
 * that a seed takes from there on.
 */
namespace Oskel.Testing;

// Each move answers what it did.
public sealed partial class Monkey
{
    /// <summary>
    /// Any picks evenly, so a repeated entry is likelier: Escape comes up twice in seven. Buttons
    /// below is weighted in the same way.
    /// </summary>
    private static readonly Key[] PlayKeys =
        [Key.Escape, Key.Escape, Key.Space, Key.Space, Key.Return, Key.Backspace, Key.F];

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private static readonly MouseButton[] Buttons =
        [MouseButton.Primary, MouseButton.Primary, MouseButton.Primary, MouseButton.Secondary, MouseButton.Middle];

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1024, 768), new(2520, 1080), new(700, 900), new(640, 360)];

    private static readonly string[] Texts =
        ["7", "-1", "0", "1.5", "99999999999", "NaN", "1e39", " ", "3, 4", "<b>", "灯笼"];

    /// <summary>
    /// The bounds are cumulative, so each share is the gap to the bound before: 30 in 100 for a
    /// control, 18 for a key. A draw of 65 edits in the editor and solves a puzzle elsewhere.
    /// </summary>
    private Func<string> ChooseMove() => _random.Next(100) switch
    {
        < 30 => ClickControl,
        < 48 => PressKey,
        < 60 => ClickPiece,
        < 72 => InEditor ? Edit : SolvePuzzle,
        < 76 => () => Click(AnyPixel()),
        < 80 => Drag,
        < 85 => HoldOrRelease,
        < 88 => TurnWheel,
        < 90 => TypeText,
        < 93 => ChangeWorkers,
        < 95 => ChangeFrameTime,
        < 97 => Resize,
        _ => WalkAway,
    };

    private Vector2 AnyPixel() => new Vector2(_random.NextSingle(), _random.NextSingle()) * App.ScreenSize;

    private Vector2 AnyPiece()
    {
        if (InEditor)
            return AnyCell();

        // Candidates are the enabled hit boxes and the track nodes. Decorations are dropped, and
        // with nothing left a random pixel serves.
        var pieces = Scenes.All<HitBox>()
            .Where(box => box.Enabled).Select(box => box.Owner)
            .Concat(Scenes.All<TileTrackNode>().Select(node => node.Owner))
            .Where(piece => piece.Find<TileDecorative>() is null)
            .Select(piece => WindowlessHost.PixelOf(piece.Position))
            .ToList();
        return pieces.Count > 0 ? Any(pieces) : AnyPixel();
    }

    private string ClickControl()
    {
        // Fancies draws anew for each usable control, so a disliked button is seldom even a
        // candidate and then still competes with the others.
        var controls = Scenes.All<Control>().FindAll(
            control => control.IsUsable && Fancies(control.Owner.Name) && WindowlessHost.CanReach(control));
        if (controls.Count == 0)
            return PressKey();

        var chosen = Any(controls);
        // The position is looked up for each click, so the second of a double click follows a
        // control that has moved.
        for (int clicks = OneIn(8) ? 2 : 1; clicks > 0; clicks--)
            Host.Click(WindowlessHost.PixelOf(chosen));
        return chosen.Owner.Name;
    }

    /// <summary>What undoes the monkey's work, or ends its run, it mostly leaves alone.</summary>
    private bool Fancies(string control) => control switch
    {
        "LevelEditorButton" => _isDesigner || OneIn(20),
        "PlayButton" or "LevelSelectButton" or "SettingsButton" => !_isDesigner || OneIn(6),
        "ExitButton" or "ResetProgressButton" or "Clear" => OneIn(6),
        "EditorBackButton" => !_isDesigner || OneIn(4),
        _ => true,
    };

    private string ClickPiece() => Click(AnyPiece());

    private string Click(Vector2 pixel)
    {
        var button = Any(Buttons);
        Host.Click(pixel, button);
        return $"{button} click at {pixel:F0}";
    }

    private string PressKey()
    {
        var usual = InEditor ? EditorKeys : PlayKeys;
        // ToList fixes the choice. Left lazy, the query would draw again for the key-up events and
        // leave the first keys held down.
        var keys = Enumerable.Range(0, OneIn(6) ? 2 : 1).Select(_ => Any(OneIn(6) ? AllKeys : usual)).ToList();
        Host.Send([.. keys.Select(key => InputEvent.Keyboard(key, KeyAction.Down))]);
        Host.Send([.. keys.Select(key => InputEvent.Keyboard(key, KeyAction.Up))]);
        return string.Join(" with ", keys);
    }

    private string Drag()
    {
        var (from, to) = OneIn(3) ? (AnyPixel(), AnyPixel()) : (AnyPiece(), AnyPiece());
        Host.Drag(from, to);
        return $"drag from {from:F0} to {to:F0}";
    }

    private string HoldOrRelease()
    {
        var button = Any(Buttons);
        // A button pressed here stays down through later moves, until this move happens to draw it
        // again or LetGo releases it.
        if (Input.IsHeld(button))
        {
            Host.Send(InputEvent.ButtonUp(button));
            return $"{button} up";
        }

        var (from, to) = (AnyPiece(), AnyPiece());
        Host.Send(InputEvent.PointerMoved(from), InputEvent.ButtonDown(button));
        Host.Send(OneIn(8) ? InputEvent.PointerLeft() : InputEvent.PointerMoved(to));
        return $"{button} down at {from:F0}, on to {to:F0}";
    }

    private void LetGo()
    {
        // Buttons names the primary button three times, but the lazy filter asks IsHeld just
        // before each entry, so one already released is passed over.
        foreach (var button in Buttons.Where(Input.IsHeld))
            Host.Send(InputEvent.ButtonUp(button));
    }

    /// <summary>Resets the board and sets it by taps, which fails if any of them is lost.</summary>
    private string SolvePuzzle()
    {
        if (!InMainScene || _rig.State != GameMenuState.Puzzle)
            return ClickControl();

        // Clears away held buttons and held workers first, because the inspection needs the scene
        // to come to rest and the taps need a board that takes input.
        LetGo();
        Host.Workers = WorkerTiming.BetweenFrames;
        new Inspection(_rig).Run();
        // The state can change while the scene comes to rest, so it is checked a second time.
        if (_rig.State != GameMenuState.Puzzle)
            return "arrives";

        // While this overlay is forced, the board may take no input, so the move spends itself on
        // the button instead.
        if (_rig.Hub.gameUI.forceTrueSightOverlayActive)
        {
            Host.Click("TrueSightButton");
            return "True Sight";
        }

        Host.Press(Key.Backspace);
        Host.Step(3);
        // A control lying over a cell would catch the tap meant for the tile. Another window size
        // may clear it, and the solving is left to a later move.
        if (_rig.Puzzle.tileDict.Keys.Any(cell => CanvasPicker.Pick(_rig.PixelOf(cell)) is not null))
            return Resize();

        _rig.SetSolution();
        Referee.Require(Referee.LeadsToGoal(_rig.Puzzle), "The taps of the solution did not set it.");
        if (OneIn(4))
            return "sets the solution";

        // F is used only while fast is not already selected; otherwise Space starts the flight.
        var key = OneIn(2) && !_rig.Hub.gameUI.fastSelected ? Key.F : Key.Space;
        Host.Press(key);
        // Waits for the flight to begin before waiting for its end; otherwise the second wait
        // would be over at once.
        Host.RunUntil(() => _rig.Firefly.isMovingOnPath, limit: 1);
        if (OneIn(4))
            return $"sets the solution and presses {key}";

        Host.RunUntil(() => !_rig.Firefly.isMovingOnPath, limit: 300);
        return $"solves it with {key}";
    }

    private string TurnWheel()
    {
        Host.MoveTo(AnyPixel());
        Host.Scroll(_random.Next(-20, 21));
        return "wheel";
    }

    private string TypeText()
    {
        string text = Any(Texts);
        Host.Type(text);
        return $"types \"{text}\"";
    }

    private string ChangeWorkers()
    {
        Host.Workers = Host.Workers == WorkerTiming.Held ? WorkerTiming.BetweenFrames : WorkerTiming.Held;
        return $"workers {Host.Workers}";
    }

    private string ChangeFrameTime()
    {
        // A frame lasts from 1/144 s to 0.25 s, with 60 and 30 a second twice as likely as the
        // others.
        Host.FrameTime = 1f / Any([144, 60, 60, 30, 30, 12, 4]);
        return $"frames of {Host.FrameTime} s";
    }

    private string Resize()
    {
        Host.Runtime.Resize(Any(WindowSizes));
        return $"window {App.ScreenSize}";
    }

    /// <summary>Leaves the window, minimised or not, for long enough to bring on hints and a new session.</summary>
    private string WalkAway()
    {
        // The two draws are independent, so the window can be minimised for 0 minutes or merely
        // lose focus for 16.
        var (minimises, minutes) = (OneIn(2), Any([0, 1, 9, 16]));
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetPaused(minimises);
        Host.Step(_random.Next(20));
        // Only the host's date moves on by minutes; the frames run while away number 19 at most.
        Host.Now = Host.Now.AddMinutes(minutes);
        Host.Runtime.SetPaused(false);
        Host.Runtime.SetFocus(true);
        return $"away for {minutes} min{(minimises ? ", minimised" : "")}";
    }
}
