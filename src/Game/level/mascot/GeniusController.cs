using Game.Framework;
using Game.Shell;

namespace Game.Level;

/// <summary>Keeps the one live view of each mascot, and lends it to the screen that shows it.</summary>
public sealed class GeniusController : MonoSingleton<GeniusController>
{
    public static readonly IReadOnlyDictionary<int, GeniusType> GeniusChapterDict = new Dictionary<int, GeniusType>
    {
        [1] = GeniusType.Ulmar,
        [2] = GeniusType.Nelko,
        [3] = GeniusType.Yorin,
        [4] = GeniusType.Ruskel,
        [5] = GeniusType.Tiselle,
        [6] = GeniusType.Omaru,
        [7] = GeniusType.Poviq,
    };

    private readonly Dictionary<GeniusType, GeniusAnimationManager> _geniusDict = [];
    private AssetContainerController _assetContainerController = null!;

    /// <summary>A mascot was handed out: its chapter, and where to.</summary>
    public static event Action<int, GeniusShowLocation>? GeniusAccessed;

    /// <summary>A returned mascot has been hidden.</summary>
    public static event Action<GeniusShowLocation>? GeniusRecycled;

    /// <summary>The view handed out last, also after it has been returned.</summary>
    public GeniusAnimationManager? CurrentGeniusAnimManager { get; private set; }

    public GeniusType CurrentActiveGenius { get; private set; }

    public GeniusShowLocation ShowLocation { get; private set; }

    public void Construct(AssetContainerController assetContainerController) =>
        _assetContainerController = assetContainerController;

    /// <summary>The node that keeps the mascots while nobody shows them.</summary>
    public Node BuildLayout() => new Node(nameof(GeniusController), Enum.GetValues<GeniusType>().Select(BuildGenius))
        .With(this)
        .With(new GeniusAnimationEventListener(this));

    /// <param name="parent">A square for the mascot to fill; its waist rests on the bottom edge.</param>
    public GeniusAnimationManager GetGenius(int chapterId, GeniusShowLocation location, Node parent)
    {
        CurrentActiveGenius = GeniusChapterDict[chapterId];
        ShowLocation = location;
        var genius = CurrentGeniusAnimManager = _geniusDict[CurrentActiveGenius];

        Place(genius, parent);
        genius.SetFrame(_assetContainerController.SpriteContainer.GetGeniusFrameSprite(location));
        genius.Setup();
        genius.Node.SetActive(true);
        genius.PlayIdle();
        GeniusAccessed.SafeInvoke(chapterId, location);
        return genius;
    }

    public void RecycleGenius(int chapterId) => RecycleGenius(_geniusDict[GeniusChapterDict[chapterId]]);

    public void RecycleGenius(GeniusAnimationManager genius)
    {
        genius.Clear();
        Place(genius, Node);
        TovaCoroutineController.DoAfterFixedUpdate(() => FinishRecycling(genius));
    }

    /// <summary>Every mascot that has been through the menu needs its full data back, not just the one seen there last.</summary>
    public void SetCurrentGeniusSkeletonDataToNormal()
    {
        foreach (var (type, genius) in _geniusDict)
            genius.SetSkeletonDataAsset(GeniusArt.FullRig(type));
    }

    public void SetCurrentGeniusSkeletonDataToLight() =>
        CurrentGeniusAnimManager?.SetSkeletonDataAsset(GeniusArt.LightRig(CurrentActiveGenius));

    public void AnimateInCurrentGeniusSkeleton(Vector3 toScale, float time, float delay)
    {
        CurrentGeniusAnimManager?.SkeletonGraphic.Node.LocalScale = Vector3.Zero;
        ScaleCurrentSkeleton(toScale, time, delay, Ease.OutBack);
    }

    public void AnimateOutCurrentGeniusSkeleton(Vector3 toScale, float time, float delay) =>
        ScaleCurrentSkeleton(toScale, time, delay, Ease.OutQuad);

    protected override void OnDisable()
    {
        GeniusAccessed = null;
        GeniusRecycled = null;
    }

    /// <summary>Whatever the last borrower did to the mascot's size, or had yet to do, ends with its move.</summary>
    private static void Place(GeniusAnimationManager genius, Node parent)
    {
        genius.Node.SetParent(parent);
        genius.Node.LocalRotation = Vector3.Zero;
        genius.Node.LocalScale = Vector3.One;
        Tweens.Kill(genius.SkeletonGraphic.Node);
        genius.SkeletonGraphic.Node.LocalScale = Vector3.One;
    }

    private Node BuildGenius(GeniusType type)
    {
        _geniusDict[type] = new GeniusAnimationManager();
        return _geniusDict[type].BuildLayout(type).Inactive();
    }

    private void FinishRecycling(GeniusAnimationManager genius)
    {
        // Another screen may have borrowed it in the meantime.
        if (genius.Node.Parent == Node)
            genius.Node.SetActive(false);
        GeniusRecycled.SafeInvoke(ShowLocation);
    }

    private void ScaleCurrentSkeleton(Vector3 toScale, float time, float delay, Ease ease)
    {
        if (CurrentGeniusAnimManager?.SkeletonGraphic.Node is not { } skeleton)
            return;

        Tweens.Kill(skeleton);
        skeleton.TweenScale(toScale, time).WithEase(ease).WithDelay(delay);
    }
}
