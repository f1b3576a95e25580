namespace Oskel.Game;

/// <summary>Told whenever a panel's fade ends.</summary>
public interface MainCanvasAnimationDelegate
{
    void canvasGroupFinishedAnimatingIn(CanvasGroupBase canvasUI);
    void canvasGroupFinishedAnimatingOut(CanvasGroupBase canvasUI);
}
