/*
 * Pairs a saying with the mascot who says it. PlayerArt.QuotePicture turns an entry into a
 * picture, taking the backdrop colour, portrait and printed name from Speaker, and
 * SpriteContainerAsset does so once for the whole list when it is constructed.
 */
using Game.Level;
using static Game.Level.GeniusType;

namespace Game.Shell;

/// <summary>A saying of one of the mascots.</summary>
internal sealed record Quote(GeniusType Speaker, string Text)
{
    /// <summary>
    /// The position here is the index that GetQuoteSprite takes, so inserting or reordering shifts
    /// later pictures; a text has to fit PlayerArt's fixed 860 by 330 box at size 98.
    /// </summary>
    public static readonly Quote[] All =
    [
        new(Ulmar, "Water your questions daily."),
        new(Nelko, "If it rattles, it has something to tell you."),
        new(Yorin, "Being wrong is just data with a blush."),
        new(Ruskel, "The good stuff is one layer further down."),
        new(Tiselle, "Two dull ideas can still fizz together."),
        new(Omaru, "Think deep. Come up for snacks."),
        new(Poviq, "Look up. The ceiling is only a rumour."),
        new(Ulmar, "I never hurried a fern, and look at them."),
        new(Nelko, "Spare screws mean I improved it."),
        new(Yorin, "My best sparks come from friction."),
        new(Ruskel, "Stuck? So was every crystal."),
        new(Tiselle, "Label your mistakes. You will want them."),
        new(Omaru, "Jellyfish manage. So can you."),
        new(Poviq, "I do my brightest work in the dark."),
        new(Ulmar, "Prune one bad move and three good ones sprout."),
        new(Nelko, "Version nine always works. Start on one."),
        new(Yorin, "A hunch at rest needs a little push."),
        new(Ruskel, "Give it a minute. Or an ice age."),
        new(Tiselle, "Add one drop of nerve and stir."),
        new(Poviq, "Going in circles? I call that an orbit."),
    ];
}
