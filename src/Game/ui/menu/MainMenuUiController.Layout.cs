/*
 * Builds the menu's tree in two steps: BuildPageSlots yields a slot for each page, and BuildLayout
 * puts the slots in the carousel and adds the bars and the blocker. The slots are made lazily, so
 * a second pass over them would build each page again around the same view. Keep fills the null
 * fields that OnEnable and the opening routine rely on. The carousel and the bars start inactive,
 * until OpenBehindOverlay turns them on.
 */
using Game.Framework;

namespace Game.UI;

public sealed partial class MainMenuUiController
{
    private const float BottomBarHeight = 186;

    /// <summary>
    /// Ascending by enum value, so a page's place here equals GetPageIndex: Play, value 3, gets
    /// slot 2 and tab 2.
    /// </summary>
    private static readonly MainMenuPageType[] PageTypes =
        [.. Enum.GetValues<MainMenuPageType>().Except([MainMenuPageType.None])];

    /// <summary>
    /// None has no entry, so Announce stays silent for it, and painting ahead skips indexes past
    /// either end.
    /// </summary>
    private readonly OrderedDictionary<MainMenuPageType, PageView> _mainMenuPageDict = new()
    {
        [MainMenuPageType.Store] = new StorePageView(),
        [MainMenuPageType.Reward] = new RewardPageView(),
        [MainMenuPageType.Play] = new PlayPageView(),
        [MainMenuPageType.Profile] = new ProfilePageView(),
        [MainMenuPageType.Share] = new SharePageView(),
    };

    private readonly MainMenuTopNavBarView _topNavBar = new();
    private readonly TovaToggleGroup _mainMenuBottomNavBar = new(isCurrentTogglable: false);
    private Carousel _mainMenuScrollSnap = null!;
    private Fill _blocker = null!;
    private Node _lastInHierarchy = null!;

    /// <summary>The pages are most of the menu, so they are made apart, one at a time, before the rest of it.</summary>
    public IEnumerable<Node> BuildPageSlots() => PageTypes.Select(BuildPageSlot);

    /// <param name="pageSlots">What <see cref="BuildPageSlots"/> made.</param>
    public Node BuildLayout(IEnumerable<Node> pageSlots) => new Node("MainMenu",
            Kit.Pages(pageSlots).Keep(out _mainMenuScrollSnap).Inactive(),
            _topNavBar.BuildLayout().Inactive(),
            BuildBottomBar().Inactive(),
            Kit.Shade("MainMenuBlocker").Keep(out _blocker).Inactive(),
            new Node("LastInHierarchy").Stretched().Keep(out _lastInHierarchy))
        .Stretched()
        .With(this);

    /// <summary>Clipped, or the Play page's carousels would reach into its neighbours.</summary>
    private Node BuildPageSlot(MainMenuPageType type)
    {
        // Only the root sleeps and is transparent, while its slot stays active. Reveal has to set
        // both the alpha and the active state before the page can be seen.
        var page = _mainMenuPageDict[type];
        var root = page.BuildLayout().Named($"{type}Page").Stretched().With(new AlphaGroup { Alpha = 0 }).With(page);
        return new Node($"{type}Slot", root.Inactive()).Clipping();
    }

    private Node BuildBottomBar() => new Node("BottomNavBar",
            new Node("Rim").Sized(Screen.Width, 5).Pinned(Anchor.Top).With(new Fill { Color = Palette.Rim }),
            Kit.Row(0, PageTypes.Select(type => new MainMenuToggleItemView(type).BuildLayout(BottomBarHeight))))
        .Sized(Screen.Width, BottomBarHeight)
        .Pinned(Anchor.Bottom)
        .Blocking()
        .With(new Fill { Color = Palette.Ink })
        .With(_mainMenuBottomNavBar);
}
