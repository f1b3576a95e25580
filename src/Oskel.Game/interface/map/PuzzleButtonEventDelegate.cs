/*
 * Receives a puzzle button's click and pointer events, with the sender passed along so one
 * receiver can serve several buttons.
 */
namespace Oskel.Game;

/// <summary>What a puzzle's button tells the map.</summary>
public interface PuzzleButtonEventDelegate
{
    void puzzleButtonSelected(PuzzleBtn btn, PuzzleData puzDat);

    void puzzleButtonPointerEnter(PuzzleBtn btn);

    void puzzleButtonPointerExit(PuzzleBtn btn);

    void puzzleButtonPointerDown(PuzzleBtn btn);

    void puzzleButtonPointerUp(PuzzleBtn btn);
}
