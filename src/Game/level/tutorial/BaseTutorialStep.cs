using Game.Framework;
using Game.HexBoard;
using Game.Shell;
using Game.UI;

namespace Game.Level;

/// <summary>
/// One lesson. It is armed, plays its script when its moment comes, and says when it is over. Whatever it has put on screen
/// is taken down by <see cref="ClearStage"/>, so it can be called off at any point.
/// </summary>
public abstract class BaseTutorialStep(int activationChapterId = 0, int activationLevelId = 0)
{
    protected const float FadeTime = 0.25f;

    private readonly List<Node> _liftedElements = [];
    private LessonScript? _script;

    public event Action? Finished;

    public int ActivationChapterId => activationChapterId;

    public int ActivationLevelId => activationLevelId;

    /// <summary>The player did all that the lesson asks, but the program ended before the next step was stored.</summary>
    public virtual bool IsAlreadyDone => false;

    protected static BoardController BoardController => Zelvik.Instance.BoardController;

    protected static GameUiController GameUiController => Zelvik.Instance.GameUiController;

    protected static LevelController LevelController => Zelvik.Instance.LevelController;

    protected static TutorialManager TutorialManager => TutorialManager.Instance;

    protected static TutorialUiController TutorialUiController => TutorialManager.TutorialUiController;

    protected static TutorialHandAnimation Hand => TutorialManager.TutorialHandAnimation;

    protected static string UserName => Zelvik.Instance.UserData.UserName;

    protected bool IsScriptRunning => _script is { IsRunning: true };

    public bool RunsOn(int chapterId, int levelId) => (chapterId, levelId) == (ActivationChapterId, ActivationLevelId);

    /// <summary>Arms the lesson: it listens for its moment.</summary>
    public abstract void StartStep();

    public virtual void FinishStep()
    {
        CancelStep();
        Finished.SafeInvoke();
    }

    /// <summary>Ends the lesson without a result, and hands the game back to the player.</summary>
    public void CancelStep()
    {
        Disarm();
        ClearStage();
    }

    /// <summary>Stops listening and playing. It touches nothing on screen, which may be going away with its scene.</summary>
    public virtual void Disarm() => StopScript();

    protected static Cue Delay(float seconds) => done => TovaCoroutineController.DoAfterGivenTime(seconds, done);

    protected static Cue Until(Func<bool> condition) => done =>
    {
        TutorialManager.StartRoutine(Poll());

        IEnumerator<Wait> Poll()
        {
            if (!condition())
                yield return Wait.Until(condition);
            done();
        }
    };

    /// <summary>Opens the speech bubble. Once it is open, the speaker talks and the text is typed.</summary>
    protected static void Say(string text, GeniusAnimationManager speaker, SpeechStyle style, Action? onOpened = null)
    {
        var bubble = TutorialUiController.TutorialInfoPopupView;
        TutorialUiController.OpenTutorialInfoPopup("", hasContinueButton: false, new Vector2(style.Scale), style.Position);
        bubble.FitTo(text);
        bubble.AimAt(speaker.Node, style.Scale);
        bubble.OpenListener(() =>
        {
            speaker.PlayTalk(style.TalkTime);
            TovaTextTyper.Animate(bubble.DescriptionText, text, style.TypingTime);
            onOpened.SafeInvoke();
        });
    }

    protected static void CloseSpeech(Action? onClosed = null) => TutorialUiController.CloseTutorialInfoPopup(onClosed);

    protected void Play(IEnumerable<Cue> cues, Action onEnded)
    {
        _script = new LessonScript(cues, onEnded);
        _script.Advance();
    }

    protected void StopScript() => _script?.Stop();

    /// <summary>Shows the element above the dimming until <see cref="LowerAll"/>.</summary>
    protected void Lift(Node uiElement, bool canClickable = false)
    {
        TutorialManager.AddFocusToUiElement(uiElement, canClickable);
        _liftedElements.Add(uiElement);
    }

    protected void LowerAll()
    {
        _liftedElements.ForEach(TutorialManager.RemoveFocusFromUiElement);
        _liftedElements.Clear();
    }

    /// <summary>Undoes whatever the lesson has done to the screen so far. Safe at any time, and more than once.</summary>
    protected virtual void ClearStage()
    {
        Hand.Close();
        CloseSpeech();
        LowerAll();
    }
}
