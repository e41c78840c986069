using Game.Level;

namespace Game.Shell;

/// <summary>The registry of templates.</summary>
public sealed partial class TemplateContainerAsset
{
    public Template<ILoadingItem> SplashLoadingView => Level.SplashLoadingView.Template;

    public int HintCount => HintLoadingView.Templates.Count;

    public Template<ILoadingItem> GetHintLoadingView(int index) => HintLoadingView.Templates[index];
}
