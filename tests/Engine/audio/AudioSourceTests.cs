/*
 * Checks how long a source plays and what is heard of it, the latter through a mixer that the test
 * binds to the runtime and reads with Recording.
 */
namespace Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly AudioSource _source;

    public AudioSourceTests()
    {
        _source = _stage.Scene.Add(new Node("Source")).Add<AudioSource>();
        // A step of .9 and a release of .1 make one second, which a pitch of 2 halves.
        _source.Clip = AudioClip.Parse("tone", "instrument sine tones=1:.5 release=.1\nplay sine step=.9\n  A4");
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5f)]
    [InlineData(1, 0, 1)]
    public void WithoutADeviceItStillPlaysForTheClipsLengthInRealTime(float pitch, float timeScale, float seconds)
    {
        (_source.Pitch, Clock.TimeScale) = (pitch, timeScale);
        _source.Play();

        _stage.Run(seconds - 0.05f);
        Assert.True(_source.IsPlaying);
        _stage.Run(0.1f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void WhatIsHeardFollowsTheSource()
    {
        var mixer = new AudioMixer();
        _stage.Runtime.Shared.BindInstance(mixer);

        _source.Play();
        (_source.Mute, _source.Loop) = (true, true);
        _stage.Step();
        // Runs past the clip's one second, so the source is heard afterwards only because it
        // loops.
        Assert.Equal(0, Recording.Of(mixer, 1.2f).Peak);

        (_source.Mute, _source.Volume, _source.MixerGroup) = (false, 0.5f, new(Gain: 0.5f, Pitch: 2));
        _stage.Step();
        var heard = Recording.Of(mixer, 0.25f);
        // The tone's 0.5 times volume 0.5 times gain 0.5 is 0.125; the root brings it to about
        // 0.088.
        Assert.Equal(0.5f * 0.25f * MathF.Sqrt(0.5f), heard.Peak, 0.002f);
        // 440 Hz at pitch 2 is 880 Hz, or 220 cycles in a quarter of a second.
        Assert.InRange(heard.Cycles, 219, 221);

        _source.Node.SetActive(false);
        // Lets the fade pass before silence is measured.
        Recording.Of(mixer, 0.03f);
        Assert.Equal(0, Recording.Of(mixer, 1).Peak);
    }
}
