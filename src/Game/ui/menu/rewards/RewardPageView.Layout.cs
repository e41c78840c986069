/*
 * Stacks a daily and an hourly section in one scrolling column and keeps the card container of
 * each, so BuildLayout has to run before AddCard can fill them row by row.
 */
using Game.Shell;

namespace Game.UI;

public sealed partial class RewardPageView
{
    private const int Columns = 4;
    private const float CardWidth = 238;
    private const float CardGap = 16;
    private const float SectionGap = 24;
    private const float Width = Columns * (CardWidth + CardGap) - CardGap;

    private Node _dailyRewardContainer = null!;
    private Node _hourlyRewardContainer = null!;

    public override Node BuildLayout() => new("Reward",
        Kit.Scrolling(Width, Screen.Height - TopMargin - BottomMargin, Kit.Column(SectionGap,
                Section("Daily rewards", "Come back every day", out _dailyRewardContainer),
                Section("Hourly rewards", "They refill by themselves", out _hourlyRewardContainer)))
            .Pinned(Anchor.Top, 0, -TopMargin));

    private static Node Section(string title, string remark, out Node cards) =>
        Kit.Column(0, Kit.SectionHeader(title, Width, Kit.Caption(remark)), Kit.Column(CardGap).Keep(out cards));

    /// <summary>The last day takes what is left of its row.</summary>
    private static float DailyCardWidth(int day)
    {
        var isLast = day == ReferenceManager.Configs.CommonConfig.DailyRewards.Length;
        // With seven days the last card follows (7 - 1) % 4 = 2 others in its row, so it gets 1000
        // - 2 * 254 = 492.
        return isLast ? Width - (day - 1) % Columns * (CardWidth + CardGap) : CardWidth;
    }

    private static void AddCard(Node container, Node card)
    {
        // A last row with fewer than four cards is filled up first; an empty container or a full
        // last row gets a new row.
        var row = container.Children is [.., { Children.Count: < Columns } last] ? last : container.AddChild(Kit.Row(CardGap));
        row.AddChild(card);
    }
}
