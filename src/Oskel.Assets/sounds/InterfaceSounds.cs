using static Oskel.Assets.Ensemble;

namespace Oskel.Assets;

/// <summary>The sounds of the menus: wood for touch, air and harp for going somewhere.</summary>
internal static class InterfaceSounds
{
    private static readonly StruckBody Tick = Bars with { RingSeconds = 0.35f };
    private static readonly Rush Breath = new(Focus: 1.6f, Peak: 0.3f, Sweep: 2.6f);

    /// <summary>The first that is free plays, so a pointer run along a row of buttons climbs the scale.</summary>
    public static IEnumerable<Sound> Highlights() => new[] { "A5", "B5", "D6", "E6" }.Select(note =>
        Tape.OneShot($"Highlight {note}", 0.6f, Loudness.Highlight, reverb: 0.15f, tape => tape.Play(Tick, note)));

    public static Sound Click() => Tape.OneShot("Click", 1, Loudness.QuietEffect, reverb: 0.15f, tape =>
    {
        tape.Play(Block, "A5", 0.6f);
        tape.Play(Bars with { RingSeconds = 0.6f }, "D5");
    });

    public static Sound Transition() => Tape.OneShot("Transition", 3.2f, Loudness.QuietEffect, reverb: 0.6f, tape =>
    {
        tape.Play(Breath, new Note(450, 1.6f, 0.18f));
        new Stave(Harp, "A3? E4 A4 B4?", Width: 0.6f).Perform(tape, new Meter(4, 600));
    });
}
