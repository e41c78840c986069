/*
 * Tests AudioController, which plays effects and playlists from pooled child sources, and the
 * smaller AudioControllerLight. Sounds run on the Stage's simulated time, so each test starts or
 * stops something, runs the stage past a fade or a clip's end, and looks at the sources. Many
 * cases are about work left over from an earlier call, such as a pending recycle or fade, reaching
 * a source that is in use again.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class AudioControllerTests : IDisposable
{
    private const string MusicMuteKey = "BackgroundMusicVolKeyMuteKey";

    private readonly Stage _stage = new();
    private readonly AudioController _audio;

    public AudioControllerTests() => _audio = _stage.Scene.Add(new Node("Audio")).Add<AudioController>();

    /// <summary>
    /// Finds sources on active nodes only, so a recycled source drops out although its node stays a
    /// child of the controller.
    /// </summary>
    private List<AudioSource> Busy => _audio.Node.FindAllInChildren<AudioSource>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ThePoolGrowsByThreeAndTakesBackOnlyRecycledEffects()
    {
        for (var i = 0; i < 6; i++)
            _audio.PlaySoundEffect(SoundEffectType.TileSelected);
        // Six effects use up two growths of three, so the seventh adds three more: nine children,
        // with this one on AudioSource7.
        var loop = _audio.PlaySoundEffect(SoundEffectType.StarProgress, shouldRecycle: false).SetLoop(true);
        // The tween is still running when the sound is stopped, so the pitch of 1 checked at the
        // end shows that it was cut off and reset.
        loop.TweenPitch(5, 10);
        Assert.Equal(("AudioSource7", 9), (loop.Node.Name, _audio.Node.Children.Count));

        _stage.Run(3);
        Assert.True(Assert.Single(Busy).IsPlaying);

        _audio.StopSoundEffect(loop);
        // A second stop during the fade must do no harm.
        _audio.StopSoundEffect(loop);
        _stage.Run(0.5f);
        Assert.Empty(Busy);
        Assert.Equal((1f, 1f, false), (loop.Volume, loop.Pitch, loop.Loop));
    }

    [Fact]
    public void ADelayedStopSparesALaterSoundOnTheSameSource()
    {
        var source = _audio.PlaySoundEffect(SoundEffectType.StarProgress);
        // Five more effects occupy the rest of the six sources. The stopped one is then the only
        // free source, which forces the next sound onto it.
        for (var i = 0; i < 5; i++)
            _audio.PlaySoundEffect(SoundEffectType.TileSelected);
        _audio.StopSoundEffect(source, useFadeOut: false);

        Assert.Same(source, _audio.PlaySoundEffect(SoundEffectType.StarProgress, shouldRecycle: false).SetLoop(true));
        // Runs past the time when the first sound would have been recycled; that must not end the
        // loop now on the same source.
        _stage.Run(3);

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void APlaylistFadesThroughItsClipsAndComesRound()
    {
        _audio.BackgroundMusicVolume = 0.5f;
        var playlist = _audio.PlayChapterPlaylist(3)!;
        var source = playlist.AudioSource!;
        Assert.Null(_audio.PlayChapterPlaylist(3));
        Assert.Null(_audio.CurrentChapterPlaylist);

        // CurrentClip is read before the loop starts, so the clip that played first is expected
        // again at the end of the round.
        foreach (var clip in playlist.AudioClipList.Append(playlist.CurrentClip))
        {
            _stage.RunUntil(() => source.Clip == clip);
            Assert.InRange(source.Volume, 0, 0.05f);
            _stage.Run(clip.Length / 2);
            Assert.Equal((true, 0.5f), (source.IsPlaying, source.Volume));
            // Stops 0.1 seconds before the clip's end, when the fade-out is nearly done.
            _stage.Run(clip.Length / 2 - 0.1f);
            Assert.InRange(source.Volume, 0, 0.05f);
        }
    }

    [Fact]
    public void APlaylistStoppedAtItsClipChangeDoesNotStartTheNextClip()
    {
        var playlist = _audio.PlayChapterPlaylist(1)!;
        // Stops the playlist from inside its own change event, between two clips.
        playlist.OnClipChanged += () => _audio.StopChapterPlaylist(1);

        _stage.Run(playlist.CurrentClip.Length + 0.5f);

        Assert.Equal((false, 0f), (playlist.AudioSource!.IsPlaying, playlist.AudioSource.Volume));
    }

    [Fact]
    public void APlaylistRestartedDuringItsFadeKeepsPlaying()
    {
        _audio.PlayMainMenuPlaylist();
        _stage.Run(0.5f);
        _audio.StopMainMenuPlaylist();
        // Starts again while the stop is still fading. Three seconds later the old fade must have
        // stopped neither this source nor its volume.
        var restarted = _audio.PlayMainMenuPlaylist()!.AudioSource!;

        _stage.Run(3);

        Assert.Equal([restarted], Busy);
        Assert.Equal((true, 1f), (restarted.IsPlaying, restarted.Volume));
    }

    [Fact]
    public void PauseSilencesEverythingAndResumeRestoresTheSettings()
    {
        Prefs.SetInt(MusicMuteKey, 1);
        var music = _audio.PlayMainMenuPlaylist()!.AudioSource!;
        var effect = _audio.PlaySoundEffect(SoundEffectType.LevelSuccessGeneral);
        // Leaves a third source fading out, so Pause also meets one that is on its way back to the
        // pool.
        _audio.StopSoundEffect(_audio.PlaySoundEffect(SoundEffectType.StarProgress, shouldRecycle: false));

        _audio.Pause();
        Assert.All(Busy, source => Assert.True(source.Mute));
        _audio.Resume();
        // Resume follows the stored flags: music was muted before the pause and stays so, while
        // the effect is heard again.
        Assert.Equal((true, false), (music.Mute, effect.Mute));

        _audio.Clear();
        _stage.Run(0.3f);
        Assert.Empty(Busy);
    }

    [Fact]
    public void BoundTogglesShowTheStoredFlagAndStayInStep()
    {
        Prefs.SetInt(MusicMuteKey, 1);
        var music = _audio.PlayMainMenuPlaylist()!.AudioSource!;
        var (settings, pauseBar, effects) = (NewToggle(), NewToggle(), NewToggle());
        _audio.BindToggleToBackgroundMusic(settings);
        // Binding the same toggle twice must be harmless.
        _audio.BindToggleToBackgroundMusic(settings);
        _audio.BindToggleToBackgroundMusic(pauseBar);
        _audio.BindToggleToSoundEffect(effects);
        // A toggle that is on means muted.
        Assert.Equal((true, true, false), (settings.IsOn, pauseBar.IsOn, effects.IsOn));

        settings.IsOn = false;
        effects.IsOn = true;

        Assert.Equal((false, false, 0), (pauseBar.IsOn, music.Mute, Prefs.GetInt(MusicMuteKey)));
        Assert.True(_audio.PlaySoundEffect(SoundEffectType.PopupOpen).Mute);

        Toggle NewToggle() => _stage.Scene.Add(new Node("Toggle")).Add<Toggle>();
    }

    [Fact]
    public void RandomTakesNeverRepeat()
    {
        var effect = _audio.AudioContainer.GetSoundEffect(SoundEffectType.DigitDecreased);

        // Each read of Clip picks a take. The list fixes the 40 picks, as a lazy query would pick
        // anew for each check below and compare unrelated runs.
        var takes = Enumerable.Range(0, 40).Select(_ => effect.Clip).ToList();

        Assert.Equal(3, takes.Distinct().Count());
        Assert.DoesNotContain(takes.Zip(takes.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void TheLightControllerGoesRoundItsSourcesAndStoresItsVolumes()
    {
        var light = AudioControllerLight.Instance;
        for (var i = 0; i < 10; i++)
            light.Play(ZelvikAudioClip.TileMoveStart);
        light.Play(ZelvikAudioClip.Test, 0.5f);

        light.EffectVolume.Value = 0.5f;

        // The eleventh sound is back on the first source. Its own volume of 0.5 times the
        // controller's 0.5 gives 0.25.
        Assert.Equal(0.25f, light.Node.Get<AudioSource>().Volume);
        Assert.Equal(0.5f, Prefs.Protected.GetFloat("EffectVolume"));
    }

    [Fact]
    public void TheLightControllersAmbienceReplacesTheOneBefore()
    {
        var light = AudioControllerLight.Instance;
        light.PlayAmbient(new(ZelvikAudioClip.Test, 1), new(ZelvikAudioClip.TileMoveStart, 1));
        light.PlayAmbient(new Pair<ZelvikAudioClip, float>(ZelvikAudioClip.TileMoveFailed, 0.5f));
        light.AmbientVolume.Value = 0.5f;

        // Two ambient sounds were playing before, so a single source shows that the second call
        // removed both.
        var source = Assert.Single(light.Node.GetComponentsInJustChildren<AudioSource>());
        Assert.Equal((true, 0.25f), (source.Loop, source.Volume));
    }
}
