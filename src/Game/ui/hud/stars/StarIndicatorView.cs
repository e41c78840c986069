/*
 * Keeps the star bar in step with the star cells left on the board. A collected star first plays
 * its burst, after which ArrangeIndicatorUi starts a routine that raises the fill in small steps
 * and lights stars on the way; a used power-up and Clear set the bar at once instead.
 * CurrentStarAmount and the fill are shared state: the routine goes on from them, and ShowAtOnce
 * overwrites both. OnEnable clears the bar, so the layout must be built before it.
 */
using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.Shell;

namespace Game.UI;

/// <summary>The bar that fills as star cells are collected, and lights its three stars on the way.</summary>
public sealed partial class StarIndicatorView : Component
{
    /// <summary>Also the seconds between two steps, which in practice is a frame.</summary>
    private const float FillStep = 0.005f;

    private const float PitchPerFill = 4;
    private const float StarShrinkTime = 0.125f;
    private const float StarSpringTime = 1;

    private static readonly float[] StarFillValues = [0.33f, 0.66f, 0.99f];

    private static readonly SoundEffectType[] StarSounds =
        [SoundEffectType.BannerFirstStar, SoundEffectType.BannerSecondStar, SoundEffectType.BannerThirdStar];

    private AudioController _audioController = null!;
    private LevelController _levelController = null!;
    private BoardController _boardController = null!;
    private AudioSource? _starProgressAudioSource;
    private Routine? _starFillAnimationCoroutine;

    public int CurrentStarAmount { get; private set; }

    public float FillAmount => _fillBar.Value;

    private int TotalStarParts => _levelController.TotalStarPartCountInLevel;

    /// <summary>
    /// Counted from what is left: 12 parts in the level and 5 star cells on the board make 7
    /// collected.
    /// </summary>
    private int CollectedStarParts =>
        TotalStarParts - _boardController.Board.GetItems(cell => cell.CurrentHexType == HexType.Star).Count;

    private int EarnedStars =>
        CollectedStarParts is > 0 and var collected ? LevelFinishData.GetStarAmount(collected, TotalStarParts) : 0;

    private float EarnedFill => LevelFinishData.GetStarFillAmount(CollectedStarParts, TotalStarParts);

    public void Construct(AudioController audioController, LevelController levelController, BoardController boardController) =>
        (_audioController, _levelController, _boardController) = (audioController, levelController, boardController);

    public void Clear() => ShowAtOnce(starAmount: 0, fillAmount: 0);

    /// <summary>Brings the bar to what has been collected.</summary>
    /// <param name="starAmount">The stars to light at once; an animation lights them as it passes their marks.</param>
    public void ArrangeIndicatorUi(int starAmount, bool useAnimation = true)
    {
        // Otherwise two routines would raise the same bar at once.
        StopFillAnimation();
        if (useAnimation)
            _starFillAnimationCoroutine = StartRoutine(StarFillAnimationImplt(EarnedFill, starAmount));
        else
            ShowAtOnce(starAmount, EarnedFill);
    }

    public void StopFillAnimation()
    {
        _starFillAnimationCoroutine?.Stop();
        // A stopped routine does not reach its own last line, which would have ended the looping
        // sound.
        StopProgressSound();
    }

    /// <summary>
    /// Counts from 1: star 3 plays the sound at index 2, and a number outside 1 to 3 plays nothing.
    /// </summary>
    public void PlayStarSoundEffect(int star)
    {
        if (star >= 1 && star <= StarSounds.Length)
            _audioController.PlaySoundEffect(StarSounds[star - 1]);
    }

    protected override void OnEnable()
    {
        InGamePanelView.Closing += InGamePanelView_Closing;
        Board.StarCollected += Board_StarCollected;
        PowerUpController.Used += PowerUpController_Used;
        Clear();
    }

    protected override void OnDisable()
    {
        InGamePanelView.Closing -= InGamePanelView_Closing;
        Board.StarCollected -= Board_StarCollected;
        PowerUpController.Used -= PowerUpController_Used;
        StopFillAnimation();
    }

    private static Sprite StarSprite(bool isLit) => AssetContainerController.Instance.SpriteContainer.StarSpritePair.Pick(isLit);

    private void InGamePanelView_Closing()
    {
        StopAllRoutines();
        StopFillAnimation();
    }

    /// <summary>
    /// The stars are counted when the burst ends, so parts collected in the meantime are included.
    /// </summary>
    private void Board_StarCollected(Vector3 position) => PlayCollectAnimation(position, () => ArrangeIndicatorUi(EarnedStars));

    /// <summary>An undo can put a star cell back.</summary>
    private void PowerUpController_Used(PowerUpType powerUpType) => ArrangeIndicatorUi(EarnedStars, useAnimation: false);

    private void ShowAtOnce(int starAmount, float fillAmount)
    {
        (CurrentStarAmount, _fillBar.Value) = (starAmount, fillAmount);
        foreach (var (index, star) in _starImages.Index())
        {
            // Completing a star's animation can still run its sprite change, so this must come
            // before the sprite is set.
            Tweens.Complete(star);
            star.Sprite = StarSprite(isLit: index < starAmount);
        }
    }

    private IEnumerator<Wait> StarFillAnimationImplt(float fillAmount, int starAmount)
    {
        _starProgressAudioSource =
            _audioController.PlaySoundEffect(SoundEffectType.StarProgress, shouldRecycle: false).SetLoop(true);
        // A target at or below the present fill skips the loop and is set directly after it.
        while (fillAmount - _fillBar.Value > FillStep)
        {
            // The half step absorbs rounding in the repeated additions: coming from 0, the first
            // star lights at 0.335, not at 0.33. starAmount must not exceed 3, or the index would
            // run past the marks.
            if (CurrentStarAmount < starAmount && _fillBar.Value - StarFillValues[CurrentStarAmount] > FillStep / 2)
                LightNextStar();
            // The pitch climbs with the fill, from 1 when empty to 3 at half.
            _starProgressAudioSource.SetPitch(_fillBar.Value * PitchPerFill + 1);
            _fillBar.Value += FillStep;
            yield return Wait.Seconds(FillStep);
        }

        // The steps can end just short of a mark that the exact amount has passed.
        _fillBar.Value = fillAmount;
        while (CurrentStarAmount < starAmount)
            LightNextStar();
        StopProgressSound();
    }

    private void LightNextStar()
    {
        Log.Info("[StarIndicator] => StarEnabled");
        // Starting from 0, this takes the first image and raises the count to 1, which is also the
        // number of its sound.
        var star = _starImages[CurrentStarAmount++];
        PlayStarSoundEffect(CurrentStarAmount);
        // The sprite changes at half size, where the swap shows least. The sequence belongs to the
        // image, which is how ShowAtOnce finds it.
        Tweens.Sequence(star)
            .Then(star.Node.TweenScale(0.5f, StarShrinkTime))
            .ThenCall(() => star.Sprite = StarSprite(isLit: true))
            .Then(star.Node.TweenScale(1, StarSpringTime).WithEase(Ease.OutElastic));
    }

    private void StopProgressSound()
    {
        _audioController.StopSoundEffect(_starProgressAudioSource);
        _starProgressAudioSource = null;
    }
}
