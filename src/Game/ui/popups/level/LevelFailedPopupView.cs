/*
 * Fills in the title when the popup is enabled, plays the failure sound and the mascot's losing
 * animation once it is open, and closes with true on Try again.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>Ends a lost level. Reports whether the player wants to try again.</summary>
public sealed partial class LevelFailedPopupView : MascotPopupView<LevelFailedPopupView, bool>
{
    private const float GeniusTalkDuration = 0.5f;

    private AudioController _audioController = null!;

    public void Construct(AudioController audioController) => _audioController = audioController;

    public override void Setup()
    {
        // The base call grows the mascot and sets Genius, which OnOpened needs.
        base.Setup();
        _levelIdText.Text = LevelTitle;
    }

    public override void OnOpened()
    {
        _audioController.PlaySoundEffect(SoundEffectType.LevelFailGeneral);
        Genius.PlayLose(GeniusTalkDuration);
    }

    public void OnTryAgainButtonClicked() => CloseWith(true);
}
