/*
 * Holds the menu's templates, whose factories create a view and lay it out.
 */
using Game.UI;

namespace Game.Shell;

public sealed partial class TemplateContainerAsset
{
    public Template<ChapterScrollItemView> ChapterScrollItemTemplate { get; } = new(() => new ChapterScrollItemView().BuildLayout());

    public Template<LevelScrollItemView> LevelScrollItemTemplate { get; } = new(() => new LevelScrollItemView().BuildLayout());

    /// <summary>
    /// Copies start inactive, unlike the two items above, so the user must switch them on.
    /// </summary>
    public Template<NeuronIncreaseAnimationView> NeuronIncreaseAnimationTemplate { get; } =
        new(() => new NeuronIncreaseAnimationView().BuildLayout(), startsActive: false);
}
