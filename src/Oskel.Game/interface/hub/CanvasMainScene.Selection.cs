/*
 * Tracks the highlighted object and tints the selection frame. A pointer entering a button makes
 * that button's owner the highlighted object, and pressing or releasing recolours the frame's
 * image. Leaving a button changes nothing, so the last highlight stands until another replaces it.
 */
namespace Oskel.Game;

// The frame of selection-based navigation. No platform uses that, so it is kept up to date but stays hidden.
public sealed partial class CanvasMainScene
{
    private static readonly Color SelectionPressedColor = Color.FromBytes(94, 244, 68);
    private static readonly Color SelectionColor = Color.FromBytes(255, 80, 15);

    public SceneObject selectionUIObject = null!;

    private SceneObject? _highlightedObj;
    private Vector3 _prevHighObjPos;

    public void buttonPointerEnter(Button btn) => setNewHighlightedObj(btn.Owner);

    public void buttonPointerExit(Button btn) { }

    public void buttonPointerDown(Button btn) => selectionUIObject.Get<Image>().Color = SelectionPressedColor;

    public void buttonPointerUp(Button btn) => selectionUIObject.Get<Image>().Color = SelectionColor;

    public void setNewHighlightedObj(SceneObject? newObj)
    {
        if (newObj is null || newObj == _highlightedObj)
            return;

        // Must run before _highlightedObj is replaced, since it reads the position of the object
        // being left. On the first highlight there is none, and the stored position is kept.
        _prevHighObjPos = _highlightedObj?.Position ?? _prevHighObjPos;
        _highlightedObj = newObj;
    }
}
