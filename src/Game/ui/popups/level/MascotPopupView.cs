using Game.Level;

namespace Game.UI;

/// <summary>A popup about the current level, with the chapter's mascot springing up behind it.</summary>
public abstract class MascotPopupView<TSelf, TChoice> : ChoicePopupView<TSelf, TChoice>
    where TSelf : MascotPopupView<TSelf, TChoice>
{
    private const float MascotSize = 620;

    private GeniusSlot _geniusSlot = null!;

    protected LevelController LevelController { get; private set; } = null!;

    protected GeniusAnimationManager Genius { get; private set; } = null!;

    protected string LevelTitle => $"Level {LevelController.CurrentLevelNumber}";

    public void Construct(LevelController levelController) => LevelController = levelController;

    public override void Setup() => Genius = _geniusSlot.GrowIn(LevelController.CurrentChapterId);

    public override void Clear() => _geniusSlot.Release();

    public override void OnCloseAnimation() => _geniusSlot.ShrinkOut();

    public override void OnCloseAnimationEnded() => Clear();

    protected override void OnEnable() => Setup();

    /// <summary>The figure of the popup's layout.</summary>
    protected Node Mascot(GeniusShowLocation location, Color light, float size = MascotSize) =>
        Lit(GeniusSlot.Build(location, size, out _geniusSlot), light);

    /// <summary>The confetti flies between the light and the mascot, so that no scrap covers its face.</summary>
    protected Node CheeringMascot(Color light, out Confetti confetti)
    {
        var mascot = Mascot(GeniusShowLocation.LevelSuccess, light);
        mascot.AddChild(Confetti.Build(out confetti)).SetSiblingIndex(1);
        return mascot;
    }
}
