namespace Oskel.Game;

/// <summary>Told when the pointer comes over a button, whether or not it can be pressed.</summary>
public interface ButtonHelperDelegate
{
    void buttonPointerEnter(ButtonHelper btn);
}
