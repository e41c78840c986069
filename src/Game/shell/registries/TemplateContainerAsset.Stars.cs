using Game.UI;

namespace Game.Shell;

public sealed partial class TemplateContainerAsset
{
    /// <summary>One of the little stars that fly from a collected cell to the star bar.</summary>
    public Template StarAnimationTemplate => StarIndicatorView.ParticleTemplate;
}
