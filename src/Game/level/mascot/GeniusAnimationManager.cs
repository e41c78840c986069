/*
 * Drives a mascot by setting parameters on its state machine, which shares a node with the rig.
 * Two flags keep a cheer from interrupting a star or a head press, and a head press from
 * interrupting a star. Taps are gathered into a series and answered once it has ended. Steps that
 * must come later, such as idling after a reset or recovering from dizziness, are handed to
 * TovaCoroutineController.
 */
using Game.Framework;

namespace Game.Level;

/// <summary>One mascot: a rig in front of a frame, and the reactions that the rest of the game asks of it.</summary>
public sealed partial class GeniusAnimationManager : Component, IPointerClickHandler
{
    /// <summary>Taps less than this many seconds apart are one series.</summary>
    private const float ClickThrottleTime = 0.25f;

    /// <summary>
    /// A series of 1 or 2 taps plays press 0, 3 to 6 taps play press 1, and 7 or more play press 2
    /// and turn taps off for DizzySeconds.
    /// </summary>
    private const int MostTapsThatTickle = 2;
    private const int MostTapsThatAnnoy = 6;
    private const float DizzySeconds = 4;

    private readonly StateMachine _animator = GeniusStates.Build();
    private double _lastClickTime;
    private int _clickCount;
    /// <summary>
    /// While true, PlayMoveSuccess and PlayHeadPressed do nothing. The rig's next completion clears
    /// it, whether or not the star was still showing.
    /// </summary>
    private bool _isStarCollectAnimationPlaying;
    private bool _isHeadPressedAnimationPlaying;

    /// <summary>The character without its frame. Popups grow and shrink its node.</summary>
    public Rig SkeletonGraphic { get; } = new() { MixDuration = MixSeconds, KeepsHiddenPartsReady = true };

    public void SetOpened(bool isOpened) => _animator.SetBool(GeniusAnimationHashset.IsOpened, isOpened);

    public void PlayIdle() => _animator.SetBool(GeniusAnimationHashset.IsIdle, true);

    public void PlayWorried() => _animator.SetBool(GeniusAnimationHashset.IsWorried, true);

    public void ResetWorried() => _animator.SetBool(GeniusAnimationHashset.IsWorried, false);

    public void PlayOneFrame() => _animator.SetTrigger(GeniusAnimationHashset.OneFrame);

    public void PlaySelect() => _animator.SetTrigger(GeniusAnimationHashset.Select);

    public void PlayLookLeft() => _animator.SetTrigger(GeniusAnimationHashset.LookLeft);

    public void PlayLookRight() => _animator.SetTrigger(GeniusAnimationHashset.LookRight);

    public void PlayNoTurn() => _animator.SetTrigger(GeniusAnimationHashset.NoTurn);

    public void PlayWin() => _animator.SetTrigger(GeniusAnimationHashset.Win);

    public void PlayWaitingTooMuch() => _animator.SetTrigger(GeniusAnimationHashset.WaitingTooMuch);

    public void ResetClicked() => _animator.SetTrigger(GeniusAnimationHashset.PressedComeback);

    public void Clear()
    {
        // IsWorried is a bool and would outlast the Reset trigger, so it is lowered as well.
        ResetWorried();
        _animator.SetTrigger(GeniusAnimationHashset.Reset);
    }

    public void PlayMoveSuccess()
    {
        if (!_isStarCollectAnimationPlaying && !_isHeadPressedAnimationPlaying)
            _animator.SetTrigger(GeniusAnimationHashset.PositiveMove);
    }

    public void PlayStarCollected()
    {
        _isStarCollectAnimationPlaying = true;
        _animator.SetTrigger(GeniusAnimationHashset.StarCollected);
        SkeletonGraphic.OnNextCompletion(OnStarCollectCompleted);
    }

    public void PlayHeadPressed(int animId)
    {
        if (_isStarCollectAnimationPlaying)
            return;

        _isHeadPressedAnimationPlaying = true;
        // Comes before the trigger, so that the number is in place when the state machine reacts
        // to Pressed.
        _animator.SetInteger(GeniusAnimationHashset.PresedId, animId);
        _animator.SetTrigger(GeniusAnimationHashset.Pressed);
        SkeletonGraphic.OnNextCompletion(() => _isHeadPressedAnimationPlaying = false);
    }

    public void PlayLose(float talkDuration)
    {
        _animator.SetTrigger(GeniusAnimationHashset.Lose);
        TovaCoroutineController.DoAfterGivenTime(talkDuration, () => _animator.SetTrigger(GeniusAnimationHashset.LoseTalkEnd));
    }

    public void PlayTalk(float talkDuration)
    {
        Clear();
        // Waits for the fixed step so that Talk is not set together with the Reset from Clear.
        TovaCoroutineController.DoAfterFixedUpdate(() => _animator.SetTrigger(GeniusAnimationHashset.Talk));
        TovaCoroutineController.DoAfterGivenTime(talkDuration, ReturnToIdle);
    }

    /// <summary>Drops whatever the mascot is doing; it idles from the next fixed step.</summary>
    public void ReturnToIdle()
    {
        Clear();
        TovaCoroutineController.DoAfterFixedUpdate(PlayIdle);
    }

    public void SetFrame(Sprite? sprite)
    {
        // Null means no frame: the background is hidden and the figure fills the whole square.
        // Otherwise the frame is painted in the mascot's colour and the figure is drawn in.
        _background.Sprite = sprite is null ? null : InOwnColor(sprite);
        _background.Node.SetActive(sprite is not null);
        PlaceFigure(isFramed: sprite is not null);
    }

    public void Setup() => Node.AnchoredPosition = Vector2.Zero;

    public void EnableClick(bool isEnabled) => Node.BlocksPointer = isEnabled;

    public void SetSkeletonDataAsset(RigData asset)
    {
        // Spares a mascot that already has this data a restart, since GeniusController sends the
        // full rig to all of them at once.
        if (SkeletonGraphic.Data == asset)
            return;

        SkeletonGraphic.Data = asset;
        _animator.Reenter();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var continuesSeries = _clickCount > 0 && Clock.FixedTime - _lastClickTime < ClickThrottleTime;
        // The local copy goes into the delayed call, while the field moves on with later taps.
        // Taps at 0, 0.1 and 0.2 seconds queue calls with 1, 2 and 3; when they run the field is
        // 3, so only the last passes the check in PerformClickOperations.
        var clickCount = _clickCount = continuesSeries ? _clickCount + 1 : 1;
        _lastClickTime = Clock.FixedTime;
        TovaCoroutineController.DoAfterGivenTime(ClickThrottleTime, () => PerformClickOperations(clickCount));
    }

    private void PerformClickOperations(int clickCount)
    {
        if (clickCount != _clickCount)
            return;

        // Ends the series, so that the next tap counts as 1 again.
        _clickCount = 0;
        PlayHeadPressed(clickCount switch { <= MostTapsThatTickle => 0, <= MostTapsThatAnnoy => 1, _ => 2 });
        if (clickCount > MostTapsThatAnnoy)
        {
            EnableClick(false);
            TovaCoroutineController.DoAfterGivenTime(DizzySeconds, RecoverFromDizziness);
        }
    }

    private void RecoverFromDizziness()
    {
        ResetClicked();
        EnableClick(true);
    }

    private void OnStarCollectCompleted()
    {
        // A popup may have cut the star short, and the mascot must not look away from its win or loss.
        if (_animator.Current?.Name == GeniusStates.Star)
            PlayLookLeft();
        // Cleared even when the star was cut short, or cheers and head presses would stay blocked.
        _isStarCollectAnimationPlaying = false;
    }
}
