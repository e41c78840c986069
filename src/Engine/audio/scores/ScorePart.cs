/*
 * Collects the steps of one part and turns them into notes on the sheet that all parts share. The
 * constructor reads the settings, Write is then called for each line of steps and only records
 * them against a running count of beats, and AddToSheet comes last. Only there do beats become
 * seconds and chord places become pitches, so tempo, harmony and transposition count as they stand
 * when the part ends.
 */
using static Engine.ScoreText;

namespace Engine;

/// <summary>One instrument's line of a score: a <c>play</c> statement and the steps written under it.</summary>
internal sealed class ScorePart
{
    private const float SoftGain = 0.55f;
    /// <summary>
    /// Slack for rounding in sums of fractional beats: measured in beats where a part ends, in bars
    /// at bar lines and chord changes.
    /// </summary>
    private const double Tolerance = 1e-3;

    private readonly ScoreSheet _sheet;
    private readonly List<Step> _steps = [];
    private readonly Instrument _instrument;
    private readonly float _gain = 1;
    private readonly float _stepBeats = 1;
    private readonly float _pan, _spread, _strum, _swing, _octave, _startBar, _endBar;
    private double _beats;

    public ScorePart(ScoreSheet sheet, Instrument instrument, string[] settings)
    {
        _sheet = sheet;
        _instrument = instrument;
        foreach (var (name, value) in settings.Select(Setting))
        {
            switch (name)
            {
                case "gain": _gain = Decibels(value); break;
                case "step": _stepBeats = Positive(value); break;
                case "pan": _pan = Number(value); break;
                case "spread": _spread = Number(value); break;
                case "strum": _strum = Number(value); break;
                case "swing": _swing = Number(value); break;
                case "octave": _octave = Number(value); break;
                case "at": _startBar = Number(value); break;
                case "until": _endBar = Positive(value); break;
                // Other names change a copy of the instrument, so the declared one stays as it is
                // for other parts.
                default: _instrument = _instrument.With(name, value); break;
            }
        }
    }

    public void Write(string[] words)
    {
        foreach (var word in words)
        {
            if (word == "|")
            {
                CheckBarLine();
                continue;
            }

            // A dash lengthens the step before it, a dot is a rest without tones, and a closing
            // question mark makes a step soft. Each word but a bar line moves the beat on by one
            // step.
            if (word == "-")
                HoldLastStep();
            else
                _steps.Add(new Step(_beats, _stepBeats, word == "." ? [] : Tones(word.TrimEnd('?')), word.EndsWith('?')));
            _beats += _stepBeats;
        }
    }

    /// <summary>Writes the steps out once, or over and over up to the bar that <c>until</c> names.</summary>
    public void AddToSheet()
    {
        if (_steps.Count == 0)
            return;

        double start = _startBar * _sheet.Meter;
        // Bars count from the start of the score, not of the part: with a meter of 4, at=2 until=6
        // fills beats 8 to 24. Without until, the tolerance keeps rounding from starting a second
        // round.
        var end = (_endBar > 0 ? _endBar * _sheet.Meter : start + _beats) - Tolerance;
        for (var round = start; round < end; round += _beats)
        {
            // Steps lie in order of their beat, so the first one past the end stops the round. A
            // note that starts before the end keeps its full length.
            foreach (var step in _steps.TakeWhile(step => round + step.Beat < end))
                AddNotes(step, round + step.Beat);
        }
    }

    private void AddNotes(Step step, double beat)
    {
        // Swing is a share of a step and delays every second one, counted from the part's start:
        // 0.3 with steps of half a beat is 0.15 beats late.
        var isOffBeat = Math.Round(step.Beat / _stepBeats) % 2 == 1;
        var start = _sheet.Seconds(beat + (isOffBeat ? _swing * _stepBeats : 0));
        var gain = _gain * (step.IsSoft ? SoftGain : 1);
        foreach (var (from, to) in step.Tones)
        {
            // Sides alternate by the count of notes on the whole sheet, so notes of earlier parts
            // decide which side comes first.
            var pan = Math.Clamp(_pan + (_sheet.Notes.Count % 2 == 0 ? -_spread : _spread), -1, 1);
            _sheet.Notes.Add(new Note(_instrument, start, _sheet.Seconds(step.Beats), Sound(from), Sound(to), gain, pan));
            start += _strum;
        }

        float Sound(Tone tone) => Hertz(PitchOf(tone, beat) + _sheet.Transpose + 12 * _octave);
    }

    private float PitchOf(Tone tone, double beat)
    {
        if (tone.ChordPlace == 0)
            return tone.Semitones;

        // Bars count from 0 here and from 1 in the message. With a meter of 4, a beat of 7.9999
        // still finds the chord of the bar that starts at 8.
        var bar = (int)(beat / _sheet.Meter + Tolerance);
        return _sheet.Harmony.ElementAtOrDefault(bar) is { } chord && tone.ChordPlace <= chord.Length
            ? chord[tone.ChordPlace - 1] + tone.Semitones
            : throw new FormatException($"the harmony has no note {tone.ChordPlace} in bar {bar + 1}");
    }

    private void HoldLastStep()
    {
        if (_steps.Count == 0)
            throw new FormatException("there is no note to hold");
        _steps[^1] = _steps[^1] with { Beats = _steps[^1].Beats + _stepBeats };
    }

    private void CheckBarLine()
    {
        var bars = _beats / _sheet.Meter;
        if (Math.Abs(bars - Math.Round(bars)) > Tolerance)
            throw new FormatException("a bar line falls inside a bar");
    }

    /// <summary>
    /// Tones joined by a plus sound together, and each may glide: C4&gt;G4 starts at C4 and ends at
    /// G4.
    /// </summary>
    private static (Tone From, Tone To)[] Tones(string word) => Array.ConvertAll(word.Split('+'), Glide);

    private static (Tone From, Tone To) Glide(string word) =>
        word.Split('>') is [var from, var to] ? (ReadTone(from), ReadTone(to)) : (ReadTone(word), ReadTone(word));

    /// <summary>
    /// A digit is a place in the bar's chord, and an apostrophe lifts it an octave: 3' is the third
    /// note plus 12 semitones. Place 0 marks a fixed pitch.
    /// </summary>
    private static Tone ReadTone(string word) => word switch
    {
        [>= '1' and <= '9'] => new(word[0] - '0', 0),
        [>= '1' and <= '9', '\''] => new(word[0] - '0', 12),
        _ => new(0, Pitch(word)),
    };

    /// <summary>A pitch: so many semitones above a note of the bar's chord, or above the bottom of the scale.</summary>
    private readonly record struct Tone(int ChordPlace, float Semitones);

    private sealed record Step(double Beat, double Beats, (Tone From, Tone To)[] Tones, bool IsSoft);
}
