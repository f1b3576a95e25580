namespace Oskel.Game;

/// <summary>Hears when the designer puts the selected node on a track, or takes it off.</summary>
public interface TileTrackEditorControlDelegate
{
    void trackEditorControlToggledActive(TileTrackEditorControl control, bool isActive);
}
