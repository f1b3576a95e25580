namespace Oskel.Game;

/// <summary>Which of the explored paths the editor shows, by whether they reach a goal.</summary>
public enum PathFilter
{
    All,
    Goals,
    Failures,
}
