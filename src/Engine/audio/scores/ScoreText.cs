/*
 * Turns single words into values for ScoreReader and ScorePart, and pitches into frequencies. A
 * word that does not fit raises a FormatException that quotes it or the piece at fault, to which
 * ScoreReader adds the place. Nothing is kept between calls.
 */
using System.Globalization;

namespace Engine;

/// <summary>Reads the single words of a score: numbers, pitches and <c>name=value</c> settings.</summary>
internal static class ScoreText
{
    /// <summary>
    /// A letter's position is its number of semitones above C, with dots for the sharps between: E
    /// is 4, F is 5, A is 9.
    /// </summary>
    private const string Semitones = "C.D.EF.G.A.B";
    private const float ConcertA = 69;
    private const float ConcertAHertz = 440;

    /// <summary>
    /// The finite check is needed because parsing also accepts NaN and infinity, which would spread
    /// through the sound.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");

    /// <summary>
    /// Zero is refused too, as values such as tempo, meter and attack are divided by.
    /// </summary>
    public static float Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new FormatException($"'{word}' must be above 0");

    /// <summary>
    /// 0 gives a factor of 1, -20 gives 0.1.
    /// </summary>
    public static float Decibels(string word) => MathF.Pow(10, Number(word) / 20);

    /// <summary>A note name such as C4, F#3 or Bb5, in semitones with middle C at 60.</summary>
    public static float Pitch(string word) => word switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '9'] => Semitones.IndexOf(word[0]) + 12 * (word[1] - '0' + 1),
        [var letter, '#', var octave] => Pitch($"{letter}{octave}") + 1,
        [var letter, 'b', var octave] => Pitch($"{letter}{octave}") - 1,
        _ => throw new FormatException($"'{word}' is not a note"),
    };

    /// <summary>
    /// Twelve semitones double the frequency: A4 is 9 + 12 * 5 = 69 and gives 440, A5 is 81 and
    /// gives 880.
    /// </summary>
    public static float Hertz(float pitch) => ConcertAHertz * MathF.Pow(2, (pitch - ConcertA) / 12);

    /// <summary>
    /// Exactly one equals sign is allowed. An empty value passes here and is left to the setting's
    /// own reader.
    /// </summary>
    public static (string Name, string Value) Setting(string word) =>
        word.Split('=') is [var name, var value] ? (name, value) : throw new FormatException($"'{word}' is not name=value");

    /// <summary>
    /// Returns a changed copy, so an instrument already in use by notes keeps its sound.
    /// </summary>
    public static Instrument With(this Instrument instrument, string name, string value) => name switch
    {
        "tones" => instrument with { Overtones = Array.ConvertAll(value.Split(','), Overtone) },
        "noise" => instrument with { Noise = Number(value) },
        "resonance" => instrument with { Resonance = Positive(value) },
        "attack" => instrument with { Attack = Positive(value) },
        "decay" => instrument with { Decay = Positive(value) },
        "release" => instrument with { Release = Positive(value) },
        "vibrato" => instrument with { Vibrato = Wobble(value) },
        "tremolo" => instrument with { Tremolo = Wobble(value) },
        _ => throw new FormatException($"there is no setting '{name}'"),
    };

    /// <summary>
    /// Without a decay the time constant is infinite and the tone keeps its level under the
    /// envelope; 2:0.5:0.3 is twice the note's frequency at half level, fading over 0.3 seconds.
    /// </summary>
    private static Overtone Overtone(string word) => word.Split(':') switch
    {
        [var ratio, var level] => new(Positive(ratio), Number(level), float.PositiveInfinity),
        [var ratio, var level, var decay] => new(Positive(ratio), Number(level), Positive(decay)),
        _ => throw new FormatException($"'{word}' is not ratio:level or ratio:level:decay"),
    };

    /// <summary>
    /// As vibrato, 5:0.01 sways the frequency by 1% either way five times a second.
    /// </summary>
    private static Wobble Wobble(string word) => word.Split(':') is [var rate, var depth]
        ? new(Positive(rate), Number(depth))
        : throw new FormatException($"'{word}' is not rate:depth");
}
