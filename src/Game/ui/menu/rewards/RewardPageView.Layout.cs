using Game.Shell;

namespace Game.UI;

public sealed partial class RewardPageView
{
    private const int Columns = 4;
    private const float CardWidth = 238;
    private const float CardGap = 16;
    private const float Width = Columns * (CardWidth + CardGap) - CardGap;

    private Node _dailyRewardContainer = null!;
    private Node _hourlyRewardContainer = null!;

    public override Node BuildLayout() => new("Reward",
        Kit.Scrolling(Width, Screen.Height - TopMargin - BottomMargin, Kit.Column(12,
                Header("Daily rewards", "Come back every day"),
                Kit.Column(CardGap).Keep(out _dailyRewardContainer),
                Header("Hourly rewards", "They refill by themselves"),
                Kit.Column(CardGap).Keep(out _hourlyRewardContainer)))
            .Pinned(Anchor.Top, 0, -TopMargin));

    private static Node Header(string title, string hint) => Kit.Area(Width, 116,
        Kit.Heading(title).Pinned(Anchor.Left, 8, -10),
        Kit.Caption(hint).Pinned(Anchor.Right, -8, -18));

    /// <summary>The last day takes what is left of its row.</summary>
    private static float DailyCardWidth(int day)
    {
        var isLast = day == ReferenceManager.Configs.CommonConfig.DailyRewards.Length;
        return isLast ? Width - (day - 1) % Columns * (CardWidth + CardGap) : CardWidth;
    }

    private static void AddCard(Node container, Node card)
    {
        var row = container.Children is [.., { Children.Count: < Columns } last] ? last : container.AddChild(Kit.Row(CardGap));
        row.AddChild(card);
    }
}
