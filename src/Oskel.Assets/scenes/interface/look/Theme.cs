namespace Oskel.Assets;

/// <summary>The interface's colours, type and measures: thin warm white on night blue, with one ember accent.</summary>
public static class Theme
{
    /// <summary>Every canvas is at least this large, so a unit is a pixel of a 1080-line screen.</summary>
    public static readonly Vector2 ReferenceSize = new(1440, 1080);

    /// <summary>From the edge of the window to the centre of a corner button.</summary>
    public const float Corner = 88;
    public const float SmallButton = 80, MediumButton = 104, LargeButton = 140;
    public const float PillHeight = 80;
    public const float LineWidth = 2.25f;

    public static readonly Color Ink = Color.Hex(0xf8efe0);
    public static readonly Color MutedInk = Color.Hex(0xb4bcbd);
    public static readonly Color FaintInk = Ink.WithAlpha(0.16f);
    public static readonly Color Ember = Color.Hex(0xffa04d);
    public static readonly Color PaleEmber = Color.Hex(0xffd6a0);
    public static readonly Color Green = Color.Hex(0x3fcf6e);
    public static readonly Color Night = Color.Hex(0x040b15);

    /// <summary>What a card is made of.</summary>
    public static readonly Color Glass = Color.Hex(0x081522, 0.96f);

    /// <summary>Laid over the whole scene behind a panel.</summary>
    public static readonly Color Scrim = Night.WithAlpha(0.8f);

    public static readonly ColorBlock ButtonColors = new(Ink.WithAlpha(0.92f), PaleEmber, Ember, Ink.WithAlpha(0.3f));

    /// <summary>For the one button of a screen that the player most likely wants.</summary>
    public static readonly ColorBlock PrimaryColors =
        ButtonColors with { Normal = Ember, Highlighted = Color.Hex(0xffb86b), Pressed = Color.Hex(0xff8a33) };

    public static readonly ColorBlock QuietColors = ButtonColors with { Normal = MutedInk.WithAlpha(0.85f) };

    public static readonly TypeStyle Title = new(62, FontWeight.Light, 10, Ink);
    public static readonly TypeStyle Heading = new(46, FontWeight.Light, 5, Ink);
    public static readonly TypeStyle Body = new(32, FontWeight.Regular, 1, Ink);
    public static readonly TypeStyle Action = new(29, FontWeight.Regular, 4, Color.White);
    public static readonly TypeStyle Caption = new(24, FontWeight.Regular, 5, Color.White);
    public static readonly TypeStyle Note = new(24, FontWeight.Regular, 1, MutedInk);

    /// <summary>Small capitals above a title or a group.</summary>
    public static readonly TypeStyle Overline = new(22, FontWeight.SemiBold, 30, Ember) { Capitals = true };
}
