namespace Oskel.Game;

/// <summary>The owner of a track node: it lets the pointer highlight the node and hears when that happens.</summary>
public interface TileTrackNodeDelegate
{
    bool shouldAllowTrackNodeInteraction(TileTrackNode trackNode);

    void tileTrackNodeWasHighlighted(TileTrackNode trackNode, bool priorityHighlighting);

    void tileTrackNodeWasUnHighlighted(TileTrackNode trackNode, bool priorityHighlighting);
}
