using Oskel.Desktop;

namespace Oskel.Testing;

/// <summary>Round trips from the main menu back to it, after which the game should hold no more than before.</summary>
public static class Tour
{
    /// <summary>Solves every puzzle, going on by the next button where there is one and by the map elsewhere.</summary>
    public static void PlayCampaign(GameRig rig)
    {
        var catalogue = rig.Game.puzzleManager;
        var unplayed = catalogue.puzzles.Keys.ToList();
        rig.Go("LevelSelectButton", GameMenuState.LevelSelect);
        while (unplayed.Count > 0)
        {
            GoOn(rig, unplayed);
            unplayed.Remove(rig.Puzzle.puzzleID);
            Solve(rig);
        }

        rig.Go(Key.Escape, GameMenuState.MainMenu);
        rig.Host.Run(10);
    }

    /// <summary>From the map or a completed puzzle to one of those that are yet to be played.</summary>
    public static void GoOn(GameRig rig, List<int> unplayed)
    {
        bool leadsOn = rig.State == GameMenuState.PuzzleComplete && !rig.Hub.puzzleCompleteUI.levelSelectOnlyMode;
        if (leadsOn && unplayed.Contains(rig.Game.playerData.continueOnPuzzleID))
        {
            rig.Go("NextPuzzleButton", GameMenuState.Puzzle);
            return;
        }

        if (rig.State == GameMenuState.PuzzleComplete)
            rig.Go(leadsOn ? "CompletionLevelSelectButton" : "NextPuzzleButton", GameMenuState.LevelSelect);
        rig.Go($"Puzzle {unplayed.First(rig.Game.puzzleIsUnlocked)}", GameMenuState.Puzzle);
    }

    /// <summary>Opens the editor, explores a small board, loads a puzzle from the list and comes back.</summary>
    public static void VisitEditor(GameRig rig)
    {
        var host = rig.Host;
        host.Click("LevelEditorButton");
        host.RunUntil(() => Scenes.Root.Name == SceneNames.LevelEditor);
        host.Step(2);
        host.Click(EditorRig.PointAt(0, 0));
        host.Press(Key.Digit3);
        host.Click("Load");
        host.Click(Scenes.Find<LoadPuzzleView>()!.Owner.FindBelow<PuzzleCell>()!.Owner.Get<Button>());
        host.Run(0.2f);
        host.Click("EditorBackButton");
        host.RunUntil(() => Scenes.Root.Name == SceneNames.Main);
        host.Press(Key.Space);
        rig.WaitForMainMenu();
        host.Run(10);
    }

    /// <summary>Draws one frame of each screen and puzzle, which brings them onto the graphics card.</summary>
    public static GlRenderer DrawEachScreen(GameRig rig)
    {
        var renderer = rig.Host.UseRealRenderer().Gl;
        object? drawn = null;
        rig.Host.Stepped += () =>
        {
            object? screen = Scenes.Root.Name != SceneNames.Main ? Scenes.Root
                : rig.IsSettled ? (rig.Game, rig.State, rig.Game.curPuzzle)
                : drawn;
            if (!Equals(screen, drawn))
                renderer.DrawUnseen(rig.Host.Runtime.Canvas);
            drawn = screen;
        };
        return renderer;
    }

    private static void Solve(GameRig rig)
    {
        rig.Host.Run(0.1f);
        if (rig.Hub.gameUI.trueSightBGImg.Owner.Active)
        {
            rig.Host.Click("TrueSightButton");
            rig.Host.RunUntil(() => !rig.Hub.gameUI.trueSightBGImg.Owner.Active);
        }

        rig.SetSolution();
        rig.Host.Press(Key.F);
        rig.WaitFor(GameMenuState.PuzzleComplete);
    }
}
