namespace Oskel.Game;

/// <summary>Lays the level-select map out as the main scene starts.</summary>
public sealed class MainSceneEditorStartup : Component
{
    public CanvasLevelSelect _levelSelect = null!;

    protected override void OnCreate()
    {
        Log.Message("Loading the level-select buttons so that they can be stored with the scene");

        // The canvas may have switched its panels on already, and would not do so a second time.
        var panel = _levelSelect.Owner;
        bool wasActive = panel.Active;
        panel.Active = true;
        _levelSelect.loadLevelSelectNodesFromEditor(new PuzzleManager(false), PlayerData.loadPlayerData());
        panel.Active = wasActive;

        Log.Message("Finished loading the level-select buttons");
    }
}
