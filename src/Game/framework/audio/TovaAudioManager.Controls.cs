/*
 * Ties toggles and sliders to the audio settings. A bound toggle first shows the stored flag; a
 * click then runs a handler that flips the flag, after which ShowOn brings the bound music or
 * effect toggles into line. Sliders write straight to the volume properties, which apply and save
 * each change.
 */
namespace Game.Framework;

// Widgets that show and change the settings. A toggle that is on means muted.
public partial class TovaAudioManager
{
    private readonly HashSet<Toggle> _backgroundMusicBindToggles = [];
    private readonly HashSet<Toggle> _soundEffectBindToggles = [];

    public void BindToggleToMaster(Toggle toggle) => Bind(toggle, IsMasterMuted, OnMasterToggled);

    public void BindToggleToBackgroundMusic(Toggle toggle)
    {
        _backgroundMusicBindToggles.Add(toggle);
        Bind(toggle, IsBackgroundMusicMuted, OnMusicToggled);
    }

    public void BindToggleToSoundEffect(Toggle toggle)
    {
        _soundEffectBindToggles.Add(toggle);
        Bind(toggle, IsSoundEffectMuted, OnEffectsToggled);
    }

    public void BindSliderToMaster(Slider slider) => slider.ValueChanged += volume => MasterVolume = volume;

    public void BindSliderToBackgroundMusic(Slider slider) => slider.ValueChanged += volume => BackgroundMusicVolume = volume;

    public void BindSliderToSoundEffect(Slider slider) => slider.ValueChanged += volume => SoundEffectVolume = volume;

    private static void Bind(Toggle toggle, bool isMuted, Action<bool> onToggled)
    {
        // Silent, because a toggle that was bound before would otherwise run its handler here and
        // flip the stored flag.
        toggle.Set(isMuted, notify: false);

        // Bound twice, a toggle would flip the flag there and back on every click.
        toggle.ValueChanged -= onToggled;
        toggle.ValueChanged += onToggled;
    }

    private static void ShowOn(HashSet<Toggle> toggles, bool isMuted)
    {
        // Destroyed toggles stay in the set until the next change, so they are dropped before the
        // rest are written to.
        toggles.RemoveWhere(toggle => toggle.IsDestroyed);
        foreach (var toggle in toggles)
            toggle.Set(isMuted, notify: false);
    }

    private void ForgetToggles()
    {
        _backgroundMusicBindToggles.Clear();
        _soundEffectBindToggles.Clear();
    }

    /// <summary>
    /// The handlers ignore isOn and flip the stored flag, so they count on the toggle showing that
    /// flag before the click.
    /// </summary>
    private void OnMasterToggled(bool isOn) => ToggleMaster();

    private void OnMusicToggled(bool isOn) => ToggleBackgroundMusicVolume();

    private void OnEffectsToggled(bool isOn) => ToggleSoundEffectVolume();
}
