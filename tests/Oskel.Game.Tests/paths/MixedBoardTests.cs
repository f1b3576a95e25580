/*
 * Runs whole boards, with pivots, tracks, wheels, gates, lane changes and polarity pieces mixed,
 * against known results. Each entry holds a drawn board, the route flown over it as it stands, the
 * number of paths a search finds and the number left without duplicates. The one test makes the
 * board from its text anew for the flight and for each search, so that the three results do not
 * lean on each other.
 */
namespace Oskel.Game.Tests;

/// <summary>
/// In these drawings ten columns make a tile and each line is half a tile, while routes count half
/// tiles from the start. In the second board F2 is therefore at 6,3 and F1 at 8,3: the route goes
/// from 6,2 by 5,3 to 6,4, two quarters round the first, and then from 8,4 to 9,3, one quarter
/// round the second. Spaces carry meaning here, so a piece that is moved by a few columns may land
/// on another tile or edge.
/// </summary>
public sealed class MixedBoardTests
{
    // The routes and counts were worked out apart from this code.
    public static TheoryData<string, string, int, int> Boards => new()
    {
        {
            """
            track: a c d a

            +         +         +         +         +         +         +         +
                                                                  2=2
            +    G<   +         +         +         +         +         +         +
                                     a                  W0j
            +         +         +    ~    +    A<   +         +         +    S<   +
                                               2p   A^            c:T3
            +         +         +         +         +         +         +         +
                                     F1        d        2=2
            +         +         +         +         +         +         +         +
            """,
            "0,0 -2,0 -3,-1 -2,-2 -1,-1 -1,3 -2,4 -3,3 -3,-3 -4,-4 -5,-3 -5,-1 -6,0 -8,0", 26, 9
        },
        {
            """
            track: a c d

            +         +         +    ~    +         +         +         +         +
                                               F2        F1
            +         +         +    ~    +         +         +         +    G>   +
                           d         1p       a:T2
            +    S>   +         +         +         +         +         +         +
                                     2
            +         +         +         +         +         +         +         +
                           13             ~    c
            +         +         +         +         +         +         +         +
            """,
            "0,0 4,0 6,0 7,1 6,2 5,3 6,4 8,4 9,3", 19, 9
        },
        {
            """
            +         +         +         +         +         +         +         +
                                              3=1       2b=2
            +    G<   +         +         +         +         +         +         +
                                          Av  13=3  ~    \
            +         +         +         +         +         +         +    S<   +

            +         +         +         +         +    A<   +         +         +
                                                        1b=1
            +         +         +         +         +         +         +         +
            """,
            "0,0 -4,0 -4,2 -6,2 -7,1 -6,0 -5,1 -5,3 -4,4 -3,3 -3,-3 -4,-4", 19, 16
        },
        {
            """
            track: a c d a

            +         +         +         +         +         +         +         +
                                               d                  F3b   ~
            +         +         +         +         +    ~    +         +         +
                                    2=2   ~              c         1p
            +    G<   +         +         +         +         +         +    S<   +

            +         +         +         +         +         +         +         +
                                    a:T1                W0<       F3b
            +         +         +         +         +         +         +         +
            """,
            "0,0 -8,0 -9,1 -8,2 -4,2 -2,2 -1,3", 40, 7
        },
        {
            """
            +         +         +         +         +         +         +         +
                                                         F2       2=1
            +         +         +         +         +         +         +         +
                                                        2=2
            +    G<   +         +         +    A>   +         +    A>   +    S<   +
                                                                  3=2
            +         +         +         +         +         +         +         +
                                ~   13b
            +         +         +         +         +         +         +         +
            """,
            "0,0 -2,0 -6,0 -4,0 -3,1 -4,2 -5,3 -4,4 -2,4 -1,3 -1,-1 -2,-2 -3,-1", 10, 9
        },
    };

    /// <summary>
    /// In every entry the distinct count is below the full one, as with 26 and 9, so a search that
    /// ignored the duplicate check would fail on each board.
    /// </summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void Boards_that_mix_the_mechanics_give_the_known_paths(string board, string route, int all, int distinct)
    {
        // The flight uses the board as drawn, with its unlit pivots unlit. The searches below also
        // try other arrangements, which is why they find many paths.
        Assert.Equal(route, Routes.Of(Routes.Fly(board)));
        // Counting before duplicates are removed shows a branch that is lost or searched twice,
        // even when the distinct paths come out right.
        Assert.Equal(all, Routes.Explore(Routes.Board(board), checkForDuplicates: false).pathsFound.Count);
        Assert.Equal(distinct, Routes.Explore(Routes.Board(board)).pathsFound.Count);
    }
}
