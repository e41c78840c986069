/*
 * Fills and slides the info panel and runs its hum. Open starts from a hidden and empty panel, so
 * texts have to be set after it, not before; Close slides the panel back and hides it at the end.
 * The looping hum starts in Open and must not outlast the panel, so both Close and OnDisable stop
 * it. Update keeps the ring of beads turning.
 */
using Game.Framework;
using Game.HexBoard;

namespace Game.UI;

/// <summary>The panel that slides over the header to say what the active power-up wants.</summary>
public sealed partial class PowerUpInfoView : Component, IPowerUpInfoView, ISlidingCover
{
    private AudioController _audioController = null!;
    private AudioSource? _rotatingCircleAudioSource;

    public Button ActivateButton => _activateButton;

    public void Construct(AudioController audioController) => _audioController = audioController;

    public void Clear()
    {
        Setup("", "", icon: null);
        SetAdditionalInfoText("");
        ActivateButton.Node.SetActive(false);
    }

    public void Setup(string name, string description, Sprite? icon) =>
        (_nameText.Text, _descText.Text, _icon.Sprite) = (name, description, icon);

    public void ChangeDescription(string text) => _descText.Text = text;

    public void SetAdditionalInfoText(string text)
    {
        _additionalInfoText.Text = text.Trim();
        _additionalInfoText.Node.SetActive(text.Length > 0);
    }

    public void Open(float time, Action? onCompleted = null)
    {
        // Ends a slide still under way and returns the panel to its start, so a quick reopening
        // slides the full way.
        Hide();
        Clear();
        _audioController.PlaySoundEffect(SoundEffectType.PowerUpInfoPanelOpen);
        _rotatingCircleAudioSource =
            _audioController.PlaySoundEffect(SoundEffectType.PowerUpRotatingCircle, shouldRecycle: false).SetLoop(true);
        Node.SetActive(true);
        Node.TweenAnchoredPosition(ToPanelPosition, time).OnComplete(onCompleted);
    }

    public void Close(float time, Action? onCompleted = null)
    {
        _audioController.PlaySoundEffect(SoundEffectType.PowerUpInfoPanelClose);
        StopHum();
        // Without this an opening slide would go on pulling the panel the other way.
        Tweens.Kill(Node);
        // Hide is registered first, so that the callback finds the panel already hidden.
        Node.TweenAnchoredPosition(FromPanelPosition, time).OnComplete(Hide).OnComplete(onCompleted);
    }

    public void Hide()
    {
        Tweens.Kill(Node);
        Node.AnchoredPosition = FromPanelPosition;
        Node.SetActive(false);
    }

    /// <summary>
    /// One turn takes 9 seconds, and the remainder keeps the angle from growing without end.
    /// </summary>
    protected override void Update() =>
        _circle.LocalRotation = new Vector3(0, 0, (_circle.LocalRotation.Z - CircleSpeed * Clock.DeltaTime) % 360);

    protected override void OnDisable() => StopHum();

    private void StopHum()
    {
        _audioController.StopSoundEffect(_rotatingCircleAudioSource);
        _rotatingCircleAudioSource = null;
    }
}
