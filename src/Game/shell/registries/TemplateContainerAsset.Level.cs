using Game.HexBoard;

namespace Game.Shell;

public sealed partial class TemplateContainerAsset
{
    /// <summary>One cell of a level's outline. The picture is inset, which leaves a seam between neighbours.</summary>
    public Template LevelPreviewHexTemplate { get; } = new(() => new Node("PreviewHex",
        new Node("Slab").Stretched().Scaled(0.96f).With(new Image(CellArt.Slab))).Sized(200, 200));
}
