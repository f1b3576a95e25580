namespace Oskel.Assets;

/// <summary>The colours of what the garden is made of, as they would look in full light.</summary>
public static class Pigment
{
    public static readonly Color Cedar = Color.Hex(0x9c6c40);
    public static readonly Color Walnut = Color.Hex(0x5c3a24);
    public static readonly Color Soot = Color.Hex(0x17120f);
    public static readonly Color Brass = Color.Hex(0xe2b45a);
    public static readonly Color Vermilion = Color.Hex(0xdc3c1e);
    public static readonly Color RoofTile = Color.Hex(0x39404c);
    public static readonly Color LanternPaper = Color.Hex(0xffbc84);
    public static readonly Color Plaster = Color.Hex(0xf0e4c8);
    public static readonly Color Jade = Color.Hex(0x2c9470);
    public static readonly Color PaleJade = Color.Hex(0xa8dcc0);
    public static readonly Color DeepJade = Color.Hex(0x14604c);

    public static readonly Color Granite = Color.Hex(0x9c9a90);
    public static readonly Color Slate = Color.Hex(0x565f62);
    public static readonly Color Moss = Color.Hex(0x3f6a40);
    public static readonly Color Spring = Color.Hex(0x58a8e0);
    public static readonly Color Stream = Color.Hex(0x8fc4dc);

    public static readonly Color DeepLeaf = Color.Hex(0x173c30);
    public static readonly Color Leaf = Color.Hex(0x357050);
    public static readonly Color YoungLeaf = Color.Hex(0x649658);
    public static readonly Color Straw = Color.Hex(0x9c9464);

    public static readonly Color RedPetal = Color.Hex(0xb84c58);
    public static readonly Color BluePetal = Color.Hex(0x5c88c4);
    public static readonly Color PurplePetal = Color.Hex(0x8c64bc);

    /// <summary>The colour of a polarity's petals, which keep it whether they are lit or not.</summary>
    public static Color Silk(Polarity polarity) => polarity switch
    {
        Polarity.Red => Color.Hex(0xff4a3c),
        Polarity.Blue => Color.Hex(0x3c90ff),
        _ => Color.Hex(0xa458ff),
    };

    /// <summary>The colour of a polarity's paper and inlay with candlelight behind it.</summary>
    public static Color Dye(Polarity polarity) => polarity switch
    {
        Polarity.Red => Color.Hex(0xb46450),
        Polarity.Blue => Color.Hex(0x5488b8),
        _ => Color.Hex(0x8860b4),
    };

    /// <summary>The same by moonlight alone, when paper is all but white.</summary>
    public static Color MoonlitDye(Polarity polarity) => polarity switch
    {
        Polarity.Red => Color.Hex(0xffe2dc),
        Polarity.Blue => Color.Hex(0xd0e8ff),
        _ => Color.Hex(0xe8daff),
    };
}
