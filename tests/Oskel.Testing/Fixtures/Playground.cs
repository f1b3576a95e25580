/*
 * Keeps a small campaign as text and turns it into a database file in a temporary folder. Each
 * entry of Puzzles pairs header lines with a board; MakeAssets sets both under a common header,
 * wraps the result in a PuzzleText and has DatabaseBuilder encode the lot. The links between
 * puzzles are plain numbers inside the header text, so an ID and the "leads to" lines that mention
 * it have to change together.
 */
namespace Oskel.Testing;

/// <summary>
/// A campaign in miniature, with all that makes the game behave differently: the four puzzles that teach, every kind
/// of piece, hints, a fork, a meeting and a challenge.
/// </summary>
public static class Playground
{
    /// <summary>
    /// The first line belongs to the header, not the board. It works here because MakeAssets puts
    /// Board directly after Heading. Its "a" refers to the tile marked "a:1", so the two letters
    /// must match.
    /// </summary>
    private const string OneLantern = """
        encourage: a to 1 after 1
        +       +       +
                        G^
        +       +       +
                   a:1
        +   S>  +       +
        """;

    /// <summary>Takes longer to build than its own flight, or a fade to black, lasts.</summary>
    private const string SlowToBuild = """
        decor: r Rock1
        +   +   +   +   +   +   +   +   +
          *r  *r  *r  *r  *r  *r  *r  *r
        +   +   +   +   +   +   +   +   +
          *r  *r  *r  *r  *r  *r  *r  *r
        +   +   +   +   +   +   +   +   +
          *r  *r  *r  *r  *r  *r  *r    G^
        +   +   +   +   +   +   +   +   +
          *r  *r  *r  *r  *r  *r      1
        +   +   +   +   +   +   +S> +   +
        """;

    /// <summary>
    /// Puzzle 3 forks to 55 and 6, and 5 forks to 8 and 9. Both 5 and 7 lead to 8, which is why 8
    /// has an "entry" line. Four IDs come from SpecialPuzzles while the links are literal numbers,
    /// so a changed constant needs its links changed here too. Four puzzles share SlowToBuild, and
    /// an edit to it alters them all.
    /// </summary>
    private static readonly (int Id, string Heading, string Board)[] Puzzles =
    [
        (SpecialPuzzles.First, "leads to: 2\nhint: 2 after 2", OneLantern),
        (SpecialPuzzles.TrueSightIntroduction, "leads to: 85\nhint: 5 after 3", SlowToBuild),
        (SpecialPuzzles.FirstTwoCandles, "leads to: 3\nhint: 3 after 8", """
            +   G<  +       +
                       2=1
            +   S>  +       +
            """),
        (3, "leads to: 55 6\nhint: 5 after 1", """
            encourage: b to 1 after 1
            +       +       +       +
                            G^      G^
            +       +       +       +
                       b:1      1
            +   S>  +       +       +
            """),
        (SpecialPuzzles.FirstThreeCandles, "leads to: 5", """
            +       +       +
                        3
            +   G<  +       +
                    S^
            +       +       +
            """),
        (5, "leads to: 8 9\nhint: 4 after 5", """
            +       +       +       +       +       +       +       +   G>  +
                                                                1p
            +       +       +       +       +       +       +       +       +
                                                1       1b
            +       +       +       +   ~   +       +       +       +       +
                                \
            +   S>  +       +       +       +       +       +       +       +
            """),
        (6, "leads to: 7\nmusic: 1", """
            +       +       +       +       +       +       +       +
                                                       W0j<
            +       +       +       +       +       +       +   G>  +
                                                1
            +       +       +       +       +       +       +       +
                                       13=3
            +   S>  +       +       +       +       +       +       +
                        W1
            +       +       +       +       +       +       +       +
            """),
        (7, "leads to: 8\ntrack: a b c", """
            +       +       +       +       +       +       +       +   G>  +
                                            Av                  1
            +       +       +       +       +       +       +       +       +

            +       +       +       +       +       +       +       +       +
                       a:T1     b       c                   A^
            +   S>  +       +       +       +       +       +       +       +
            """),
        (8, "leads to: 10\nentry: 60 60\nhint: 1 after 2", SlowToBuild),
        (9, "challenge: yes", SlowToBuild),
        (10, "", SlowToBuild),
    ];

    /// <summary>A folder to stand in for the shipped one.</summary>
    public static TemporaryFolder MakeAssets()
    {
        var assets = new TemporaryFolder();
        // Heading and Board stand at the left margin of the literal, so a board's first line stays
        // aligned with its other rows. Puzzle 9, for instance, ends its header with "challenge:
        // yes" and then "decor: r Rock1" from the board text. An empty heading, as for 10, leaves
        // a blank line. Select is lazy, so these texts are made only once Build enumerates them.
        var sources = Puzzles.Select(puzzle => new PuzzleText($"""
            id: {puzzle.Id}
            title: Puzzle {puzzle.Id}
            group: 1
            camera margin: 3 3
            {puzzle.Heading}
            {puzzle.Board}
            """, $"playground {puzzle.Id}"));
        File.WriteAllBytes(assets[PuzzleManagerData.FileName], DatabaseBuilder.Build(sources).encode());
        // The caller owns the folder and must dispose of it, after any host that reads from it.
        return assets;
    }
}
