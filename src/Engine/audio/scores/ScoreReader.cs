/*
 * Reads a score line by line into one sheet, which becomes the finished score at the end. A line
 * that starts at the margin is a statement and closes the open part; an indented one adds steps to
 * that part. Errors travel up as FormatException and gain the name and line on the way. The sheet
 * is never emptied, so each score needs a reader of its own.
 */
using static Engine.ScoreText;

namespace Engine;

/// <summary>Turns the text of a recipe or a piece of music into notes. Assets/audio/README.md describes the notation.</summary>
internal sealed class ScoreReader(Func<string, string> readIncluded)
{
    private readonly ScoreSheet _sheet = new();
    private ScorePart? _part;

    /// <exception cref="FormatException">Names the file and the line that is wrong.</exception>
    public Score Read(string name, string text)
    {
        ReadLines(name, text);
        try
        {
            return _sheet.ToScore();
        }
        catch (FormatException error)
        {
            throw new FormatException($"{name}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Calls itself through the use statement, so an error in an included text carries both places,
    /// the including line first.
    /// </summary>
    private void ReadLines(string name, string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                ReadLine(lines[i]);
            }
            catch (FormatException error)
            {
                throw new FormatException($"{name}, line {i + 1}: {error.Message}", error);
            }
        }

        // The last part has no statement after it that would close it.
        EndPart();
    }

    private void ReadLine(string line)
    {
        // Without separators the split is at any white space, which also removes the carriage
        // return that Windows line ends leave behind.
        var words = line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || words[0].StartsWith('#'))
            return;

        if (char.IsWhiteSpace(line[0]))
        {
            (_part ?? throw new FormatException("notes must follow a 'play' line")).Write(words);
            return;
        }

        // The part must be written out before the statement runs, or a new tempo or transposition
        // would reach back into it.
        EndPart();
        ReadStatement(words);
    }

    private void ReadStatement(string[] words)
    {
        switch (words)
        {
            // The included text fills the same sheet, so its chords, instruments and notes are
            // there for the lines that follow.
            case ["use", var file]: ReadLines(file, readIncluded(file)); break;
            case ["tempo", var beats]: _sheet.Tempo = Positive(beats); break;
            case ["meter", var beats]: _sheet.Meter = Positive(beats); break;
            case ["transpose", var semitones]: _sheet.Transpose = Number(semitones); break;
            case ["gain", var decibels]: _sheet.Gain = Decibels(decibels); break;
            case ["reverb", var share]: _sheet.Reverb = Number(share); break;
            case ["echo", var share]: _sheet.Echo = Number(share); break;
            case ["loop", var bars]: _sheet.LoopBars = Positive(bars); break;
            case ["chord", var name, .. var notes]: _sheet.Chords[name] = Array.ConvertAll(notes, Pitch); break;
            // Names are looked up at once, so a chord must be declared above its use, and
            // declaring it again leaves these bars alone. Further harmony lines add bars at the
            // end.
            case ["harmony", .. var names]: _sheet.Harmony.AddRange(names.Select(name => Find(_sheet.Chords, name))); break;
            case ["instrument", var name, .. var settings]: _sheet.Instruments[name] = BuildInstrument(settings); break;
            case ["play", var name, .. var settings]: _part = new(_sheet, Find(_sheet.Instruments, name), settings); break;
            default: throw new FormatException($"'{string.Join(' ', words)}' is not a statement");
        }
    }

    private void EndPart()
    {
        _part?.AddToSheet();
        _part = null;
    }

    /// <summary>
    /// Settings apply from left to right over the defaults, so the last of two with the same name
    /// wins.
    /// </summary>
    private static Instrument BuildInstrument(string[] settings) =>
        settings.Select(Setting).Aggregate(new Instrument(), (built, setting) => built.With(setting.Name, setting.Value));

    private static T Find<T>(Dictionary<string, T> declared, string name) =>
        declared.TryGetValue(name, out var found) ? found : throw new FormatException($"'{name}' has not been declared");
}
