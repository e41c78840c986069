using Game.HexBoard;
using Game.Level;
using Game.UI;

namespace Game.Shell;

/// <summary>The registry of templates.</summary>
public sealed class TemplateContainerAsset
{
    /// <summary>One of the little stars that fly from a collected cell to the star bar.</summary>
    public Template StarAnimationTemplate => StarIndicatorView.ParticleTemplate;

    public Template<ChapterScrollItemView> ChapterScrollItemTemplate { get; } =
        new(() => new ChapterScrollItemView().BuildLayout());

    public Template<LevelScrollItemView> LevelScrollItemTemplate { get; } = new(() => new LevelScrollItemView().BuildLayout());

    public Template<NeuronIncreaseAnimationView> NeuronIncreaseAnimationTemplate { get; } =
        new(() => new NeuronIncreaseAnimationView().BuildLayout(), startsActive: false);

    /// <summary>One cell of a level's outline. The picture is inset, which leaves a seam between neighbours.</summary>
    public Template LevelPreviewHexTemplate { get; } = new(() => new Node("PreviewHex",
        new Node("Slab").Stretched().Scaled(0.96f).With(new Image(CellArt.Slab))).Sized(200, 200));

    public Template<ILoadingItem> SplashLoadingView => Level.SplashLoadingView.Template;

    public int HintCount => HintLoadingView.Templates.Count;

    public Template<ILoadingItem> GetHintLoadingView(int index) => HintLoadingView.Templates[index];
}
