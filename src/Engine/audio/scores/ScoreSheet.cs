namespace Engine;

/// <summary>A score while it is being read: what has been declared so far, and the notes written so far.</summary>
internal sealed class ScoreSheet
{
    public Dictionary<string, Instrument> Instruments { get; } = [];

    public Dictionary<string, float[]> Chords { get; } = [];

    /// <summary>The chord of each bar.</summary>
    public List<float[]> Harmony { get; } = [];

    public List<Note> Notes { get; } = [];

    /// <summary>Beats a minute. With the default tempo and meter, beats and bars are seconds, which suits effects.</summary>
    public float Tempo { get; set; } = 60;

    /// <summary>Beats a bar.</summary>
    public float Meter { get; set; } = 1;

    public float Transpose { get; set; }

    public float Gain { get; set; } = 1;

    public float Reverb { get; set; }

    public float Echo { get; set; }

    /// <summary>The bars after which a loop starts over, while its last notes ring on across the seam.</summary>
    public float? LoopBars { get; set; }

    public float Seconds(double beats) => (float)(beats * 60 / Tempo);

    public Score ToScore()
    {
        if (Notes.Count == 0)
            throw new FormatException("there are no notes");

        var length = LoopBars is { } bars ? Seconds(bars * Meter) : Notes.Max(note => note.Start + note.Life);
        if (Notes.Exists(note => note.Start >= length))
            throw new FormatException("a note starts after the end of the loop");

        return new Score([.. Notes.OrderBy(note => note.Start)], length, Gain, Reverb, Echo);
    }
}
