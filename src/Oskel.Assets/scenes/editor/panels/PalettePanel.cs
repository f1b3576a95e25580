/*
 * Builds the two lists of pieces, for a tile and for an edge, in the same area of the panel, and
 * returns both so that the caller can switch them. A row is described by an Entry, and a click
 * passes its number to the handler of its section. That number also picks the key drawn on the
 * row, so the click and the printed key cannot drift apart. When neither list is active, the idle
 * note of the inspector shows instead.
 */
using static Oskel.Assets.EditorLook;

namespace Oskel.Assets;

/// <summary>The pieces that the selected cell can take, each with the key that does the same.</summary>
public static class PalettePanel
{
    /// <summary>
    /// Inset is how far a row reaches beyond the column on both sides, so that its wash has a
    /// margin round the contents.
    /// </summary>
    private const float RowHeight = 54, Inset = 10;

    /// <summary>The key of each number that the palette reports.</summary>
    private const string Keys = "0123456789-=";

    private static readonly Color Stone = Theme.MutedInk;
    private static readonly Color Blue = Color.Hex(0x62b4ff);
    private static readonly Color Purple = Color.Hex(0xc08bff);
    private static readonly Color Brass = Color.Hex(0xe6c06a);
    private static readonly Color Leaf = Color.Hex(0x6fc48a);
    private static readonly Color Vermilion = Color.Hex(0xff6a45);

    public static (SceneObject Tiles, SceneObject Edges) Build(SceneObject panel, CanvasScreenLevelEditor canvas)
    {
        var tiles = AddColumn(panel, "Tile palette");
        // The numbers are what the canvas receives, not positions in the list, so rows can be
        // moved freely but not renumbered: "One or three" stands fourth and reports 5.
        AddSection(tiles, "Pivots", canvas.tileButtonClicked,
            new(1, "One candle", EditorIcons.One, Theme.Ember),
            new(2, "Two candles", EditorIcons.Two, Theme.Ember),
            new(3, "Three candles", EditorIcons.Three, Theme.Ember),
            new(5, "One or three", EditorIcons.OneOrThree, Theme.Ember));
        AddSection(tiles, "Change the tile", canvas.tileButtonClicked,
            new(4, "Fixed", EditorIcons.Fixed, Stone),
            new(6, "Blue", EditorIcons.Negative, Blue),
            new(7, "Purple", EditorIcons.BothWays, Purple));
        AddSection(tiles, "Other tiles", canvas.tileButtonClicked,
            new(8, "Lane change", EditorIcons.Lane, Theme.Ember),
            new(9, "Prayer wheel", EditorIcons.Wheel, Brass),
            new(0, "Track pivot", EditorIcons.Carriage, Brass),
            new(10, "Track node", EditorIcons.Stop, Stone),
            new(11, "Decoration", EditorIcons.Reeds, Leaf));

        var edges = AddColumn(panel, "Edge palette");
        // These numbers overlap with those of the tiles: 9 is a prayer wheel there and a start
        // here. The separate handler keeps them apart.
        AddSection(edges, "Edge pieces", canvas.edgeButtonClicked,
            new(9, "Start", EditorIcons.Start, Blue),
            new(0, "Goal", Icons.Gate, Vermilion),
            new(1, "Polarity", EditorIcons.Flip, Purple),
            new(2, "Teleporter", EditorIcons.Gem, Brass));

        // Comes last because its condition reads both lists.
        InspectorPanel.AddIdleNote(
            panel, "Pieces", "Click a tile or an edge on the water, then choose its piece here.",
            tiles.Owner, edges.Owner);
        return (tiles.Owner, edges.Owner);
    }

    private static Column AddColumn(SceneObject panel, string name) =>
        panel.AddArea(name, Place.Between(Padding, Padding)).Add(new Column());

    private static void AddSection(Column column, string heading, Action<int> chosen, params Entry[] entries)
    {
        column.AddHeading(heading);
        foreach (var (number, name, icon, color) in entries)
        {
            // The negative margins widen the row by 10 at either end. The key cap is set in by the
            // same 10, which brings it back to the column's right edge.
            var row = column.AddRow($"{name} row", RowHeight).AddArea(name, Place.Between(-Inset, -Inset));
            var wash = row.AddImage("Wash", Plates.Fill(Radius), Theme.Ink);
            row.AddImage("Icon", icon, color, EditorPlace.Left(Inset - 2, 40, 40));
            var label = row.AddWords(name, EditorLook.Action with { Size = 20 }, Place.Between(58, 44));
            var cap = row.AddImage(
                "Key", Plates.Outline(6, Hairline), Color.White.WithAlpha(0.28f), EditorPlace.Right(Inset, 30, 30));
            // The number indexes the string of keys, so 10 gives "-" and 11 gives "=". It has to
            // lie from 0 to 11; anything else throws while the palette is built.
            cap.Owner.AddWords($"{Keys[number]}", Small, align: TextAlign.Center);
            // The wash is not tinted. It is invisible at rest, at 0.07 when highlighted and at
            // 0.13 when pressed as well. The icon is left out too and keeps the colour of its
            // piece.
            row.MakeInteractive(
                new Button { Clicked = () => chosen(number) },
                Theme.ButtonColors,
                [label, cap],
                blend => wash.Alpha = 0.07f * blend.Highlighted + 0.06f * blend.Pressed);
        }
    }

    /// <summary>
    /// The loop in AddSection takes an entry apart by position, so a change to the order here has
    /// to be made there as well.
    /// </summary>
    private readonly record struct Entry(int Number, string Name, ImageSource Icon, Color Color);
}
