/*
 * Parses short scores, plays them through a mixer and measures the result by cycles, peak and
 * largest jump between samples.
 */
namespace Engine.Tests;

public sealed class SynthesisTests
{
    private const string Sine = "instrument sine tones=1:.5 attack=.01 release=.01\n";

    [Theory]
    [InlineData("play sine\n  A4", 1, 440)]
    [InlineData("play sine step=2\n  A4", 2, 880)]
    [InlineData("transpose -12\nplay sine\n  Bb4", 1, 233)]
    [InlineData("chord Am A2 E3\nharmony Am\nplay sine\n  1'", 1, 220)]
    public void ANoteSoundsAtItsPitch(string score, float pitch, int hertz)
    {
        var mixer = new AudioMixer();
        mixer.Start(new Playback(AudioClip.Parse("test", Sine + score)) { Pitch = pitch });

        // Over one second, cycles equal hertz. Bb4 is about 466 Hz, and 12 semitones down halves
        // it to 233.
        Assert.InRange(Recording.Of(mixer, 1).Cycles, hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("play harp\n  C4", "test, line 2: 'harp' has not been declared")]
    [InlineData("play sine\n  H4", "test, line 3: 'H4' is not a note")]
    [InlineData("meter 4\nplay sine\n  C4 D4 E4 |", "test, line 4: a bar line falls inside a bar")]
    [InlineData("loop 1\nplay sine\n  C4 D4", "test: a note starts after the end of the loop")]
    public void AFaultyScoreSaysWhereItIsWrong(string score, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => AudioClip.Parse("test", Sine + score)).Message);

    [Fact]
    public void APileOfSoundsDoesNotClip()
    {
        var mixer = new AudioMixer();
        for (var i = 0; i < 20; i++)
            mixer.Start(new Playback(AudioClip.Parse("test", Sine + "play sine\n  A4")));

        // Twenty tones of 0.5 would add up to far more than 1, so the mixer has to hold the sum
        // down, yet keep it loud.
        Assert.InRange(Recording.Of(mixer, 0.1f).Peak, 0.9f, 0.99f);
    }

    [Fact]
    public void NeitherTheSeamOfALoopNorAStopClicks()
    {
        var mixer = new AudioMixer();
        // A2 is 110 Hz, so .101 seconds hold 11.11 cycles and the loop's seam falls in the middle
        // of a wave.
        var playback = new Playback(AudioClip.Parse("test", Sine + "loop .101\nplay sine step=.101\n  A2")) { Loop = true };
        mixer.Start(playback);

        var looping = Recording.Of(mixer, 0.55f);
        playback.Stop();
        // Joined to what came before, so that a jump at the very moment of the stop counts too.
        var whole = new Recording([.. looping.Left, .. Recording.Of(mixer, 0.03f).Left]);

        // Makes sure that there was still sound for the stop to end.
        Assert.True(new Recording(looping.Left[^1000..]).Peak > 0.3f);
        Assert.InRange(whole.LargestJump, 0, 0.015f);
        Assert.Equal(0, Recording.Of(mixer, 0.2f).Peak);
    }
}
