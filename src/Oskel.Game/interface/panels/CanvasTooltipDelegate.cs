namespace Oskel.Game;

/// <summary>Told what the player answered when the hint banner asked whether hints are wanted.</summary>
public interface CanvasTooltipDelegate
{
    void playerTurnedOffTooltips();
    void playerChoseIfTheyWantedTooltipsOrNot();
}
