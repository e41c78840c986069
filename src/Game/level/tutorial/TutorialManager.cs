using Game.Framework;
using Game.Shell;
using Game.UI;

namespace Game.Level;

/// <summary>Runs the lessons in their order, one at a time, and keeps the player's place among them in the user data.</summary>
public sealed partial class TutorialManager : MonoSingleton<TutorialManager>
{
    private static readonly ScreenType[] TutorialScreens =
        [ScreenType.TutorialLevelSuccess, ScreenType.TutorialEnd, ScreenType.TutorialLevelStart];

    private Dictionary<TutorialStep, BaseTutorialStep> _tutorialStepsDict = [];

    /// <summary>Also raised at every start, with the step that the player resumes at.</summary>
    public static event Action<TutorialStep>? TutorialStepChanged;

    public static event Action? TutorialFinished;

    /// <summary>The first lesson that is not finished. Setting it saves and syncs.</summary>
    public TutorialStep CurrentTutorialStep
    {
        get;
        set
        {
            field = Zelvik.Instance.UserData.CurrentTutorialStep = value;
            Log.Info($"Tutorial step: {value}");
            Zelvik.Instance.SyncUserData();
            TutorialStepChanged.SafeInvoke(value);
        }
    }

    /// <summary>The manager if its scene is loaded. <see cref="MonoSingleton{T}.Instance"/> would make an empty one.</summary>
    private static TutorialManager? Loaded => SceneManager.Find<TutorialManager>();

    private BaseTutorialStep? CurrentLesson => _tutorialStepsDict.GetValueOrDefault(CurrentTutorialStep);

    /// <summary>Whether a won level ends with one of the tutorial's popups instead of the usual one.</summary>
    public static bool ShouldOpenTutorialPopup() => Loaded is { CurrentTutorialStep: < TutorialStep.UndoPowerUp };

    /// <summary>Whether a lesson that the player has yet to finish is scripted for this level's cells.</summary>
    public static bool HasLessonAheadOn(int chapterId, int levelId) => Loaded is { } tutorial
        && tutorial._tutorialStepsDict.Any(
            lesson => lesson.Key >= tutorial.CurrentTutorialStep && lesson.Value.RunsOn(chapterId, levelId));

    /// <summary>Removes the tutorial's popups. One that is on screen goes when the player has closed it.</summary>
    public static void Clear() => TutorialScreens.ForEvery(Zelvik.Instance.GameUiController.ScreenUiController.Remove);

    /// <summary>Arms the first lesson that the player has not finished.</summary>
    public new void Init()
    {
        _tutorialStepsDict = BuildLessons();
        var step = Zelvik.Instance.UserData.CurrentTutorialStep;
        if (step < TutorialStep.Welcome)
            step = TutorialStep.Welcome;
        else if (_tutorialStepsDict.GetValueOrDefault(step) is { IsAlreadyDone: true })
            step++;
        MoveTo(step);
    }

    public ScreenType GetTutorialPopupType(int chapterId, int levelId) => CurrentTutorialStep switch
    {
        TutorialStep.StarAndTurn when CurrentLesson!.RunsOn(chapterId, levelId) => ScreenType.TutorialEnd,
        <= TutorialStep.StarAndTurn => ScreenType.TutorialLevelSuccess,
        _ => ScreenType.None,
    };

    /// <summary>May be called at any moment: a lesson that is under way is called off.</summary>
    public void FinishTutorial()
    {
        CurrentLesson?.CancelStep();
        CurrentTutorialStep = TutorialStep.Finish;
        TutorialFinished.SafeInvoke();
        Clear();
    }

    protected override void Update()
    {
        // A press that came and went within the frame counts as well as a finger that rests on the screen.
        if (TovaTextTyper.IsActive() && (Input.PointerWentDown || Input.PointerIsHeld))
            TovaTextTyper.FinishAnimateImmediate();
    }

    protected override void OnDestroy() => CurrentLesson?.Disarm();

    private void MoveTo(TutorialStep step)
    {
        if (!_tutorialStepsDict.ContainsKey(step))
        {
            FinishTutorial();
            return;
        }

        CurrentTutorialStep = step;
        StartStepOperations();
    }

    private void StartStepOperations()
    {
        CurrentLesson!.Finished += CurrentTutorialStep_Finished;
        CurrentLesson.StartStep();
    }

    private void CurrentTutorialStep_Finished()
    {
        CurrentLesson!.Finished -= CurrentTutorialStep_Finished;
        MoveToNextStep();
    }

    private void MoveToNextStep() => MoveTo(CurrentTutorialStep + 1);
}
