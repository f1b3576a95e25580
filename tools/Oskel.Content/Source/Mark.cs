namespace Oskel.Content;

/// <summary>Something written on a board's grid, at a place counted in half tiles from the top left corner.</summary>
public sealed record Mark(SourceLine Line, string Text, int X, int Y)
{
    public bool IsTile => int.IsOddInteger(X) && int.IsOddInteger(Y);

    public bool IsUprightEdge => int.IsEvenInteger(X);

    public SourceException Mistake(string what) => Line.Mistake($"\"{Text}\" {what}");
}
