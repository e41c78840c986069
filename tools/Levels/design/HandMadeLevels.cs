/*
 * Draws the lesson levels as text, which Sketch.Parse turns into cells when the class is first
 * used. The generator returns an entry whose id matches instead of searching, and counts these
 * outlines as used, so no generated level repeats one. Lessons names cells by coordinates, so a
 * changed sketch has to keep its forced move or power-up possible.
 */
namespace Tools.Levels;

/// <summary>The levels of the tutorial's <see cref="Lessons"/>, which the generator takes as they are.</summary>
public static class HandMadeLevels
{
    /// <summary>
    /// Places are measured from the first mark in the text, which lies at first, so shifting that
    /// mark shifts the whole level. In 103 the 3 lies at 0,0 and each forced move jumps a 1 over it
    /// onto a star.
    /// </summary>
    public static readonly IReadOnlyList<Level> All =
    [
        new(101, Turns: 6, Sketch.Parse(first: new(0, 1), """
                  .
               1     1
            2     .     .
               .     .
                  .
            """)),
        new(102, Turns: 6, Sketch.Parse(first: new(0, 2), """
               2
            .     .
               2
            .     .
               .
            .     .
               .
            """)),
        new(103, Turns: 7, Sketch.Parse(first: new(0, 1), """
               *
            *     *
               3
            1     1
               1
            """)),
        new(108, Turns: 9, Sketch.Parse(first: new(-1, 3), """
               .     1
            3           .
               2     1
            .     *     1
               .     *
                  *
            """)),
        new(114, Turns: 10, Sketch.Parse(first: new(-1, 2), """
               .     *
                  2
               1     2
            .     .     *
               2     .
                  1
               2     *
            """)),
        new(120, Turns: 10, Sketch.Parse(first: new(0, 3), """
                  .
               3     3
                  1
               *     .
            .           .
               .     .
                  2
               *     *
                  1
            """)),
        new(126, Turns: 11, Sketch.Parse(first: new(-1, 1), """
               .     .
            .     3     .
               4     *
            .           .
               .     *
            .     .     *
               .     1
            """)),
    ];
}
