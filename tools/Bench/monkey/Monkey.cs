using Game.HexBoard;
using Solutions;

namespace Bench;

/// <summary>
/// Sends one random input at a time, at random frames. Blind clicks alone would seldom get anywhere, so it leans towards
/// the controls that are within reach and towards moves that win.
/// </summary>
internal sealed class Monkey(HeadlessGame game, Random random)
{
    private const int RememberedInputs = 25;

    private static readonly string[] Texts = ["Ada", "Guest", "7", "-1", "99999999999", " ", "{0} <b>", "ゆき😀", "\u0000\n"];

    /// <summary>The controls that lead towards a level, or along the long way to a linked account.</summary>
    private static readonly string[] WaysOn =
        ["PlayButton", "StartLevelButton", "NextButton", "Try again", "Accept", "Confirm", "Convert To FB", "Connect", "Log in"];

    private readonly Queue<string> _recent = new();

    /// <summary>Some monkeys mostly play, others mostly wander.</summary>
    private readonly double _zeal = random.Pick([0.05, 0.4, 0.8, 0.95]);

    /// <summary>Some wait for the animations, others hammer away in the middle of them.</summary>
    private readonly int _longestWait = random.Pick([4, 20, 60]);

    public IEnumerable<string> Recent => _recent;

    private Vector2 AnyPoint => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Screen.Size * 1.05f;

    public void Act()
    {
        var isPlaying = game.IsInGameScene && game.Level.IsDuringGame && game.Screens.CurrentScreen == Game.UI.ScreenType.InGame;
        _recent.Enqueue(random.NextDouble() >= _zeal ? DoAnything() : isPlaying ? MakeMove() : PressOn());
        if (_recent.Count > RememberedInputs)
            _recent.Dequeue();
        game.Step(random.Next(_longestWait));
    }

    public void LetGo()
    {
        game.IsReachable = true;
        game.Runtime.Input.PointerCancel();
    }

    private string DoAnything() => random.Next(100) switch
    {
        < 45 => Click(AnyTarget()),
        < 52 => Click(AnyTarget()) + " and " + Click(random.Next(2) == 0 ? ("again", Input.PointerPosition) : AnyTarget()),
        < 62 => Click(("anywhere", AnyPoint)),
        < 74 => Drag(AnyTarget(), random.Next(2) == 0 ? AnyPoint : AnyTarget().Point),
        < 77 => Do("hold", () => game.PressAt(AnyTarget().Point)),
        < 80 => Do("move", () => game.MoveTo(AnyPoint)),
        < 82 => Do("release", () => game.ReleaseAt(AnyTarget().Point)),
        < 83 => Do("lose the pointer", game.Runtime.Input.PointerCancel),
        < 86 => Do("wheel", () => game.Scroll(AnyPoint, random.Next(-5, 6))),
        < 90 => Press(random.Pick([Key.Escape, Key.Escape, Key.Enter, Key.F12])),
        < 93 => Press(random.Pick(Enum.GetValues<Key>())),
        < 96 => Do("type", () => game.Type(random.Pick(Texts))),
        < 97 => Do("pause", () => game.Minimise(AnyLongTime())),
        < 98 => Do("clock jump", () => game.Time.SetWallClockBy(AnyLongTime() * random.Pick([1, -1]))),
        < 99 => Do("network", () => game.IsReachable = random.Next(4) > 0),
        _ => Do("wait", () => game.Run(5)),
    };

    private string PressOn() =>
        game.ActiveNodes.Where(node => WaysOn.Contains(node.Name)).FirstOrDefault(game.CanHit) is { } control
            ? Click((control.Name, game.CenterOf(control)))
            : DoAnything();

    /// <summary>What the tutorial shows, or the next move of the recorded solution, or else any move there is.</summary>
    private string MakeMove()
    {
        if (game.HandGesture is var (start, end))
            return start == end ? Click(("the hand", start)) : Drag(("the hand", start), end);

        var legal = game.Board.GetItems(game.Board.CanMovable)
            .SelectMany(cell => game.Board.GetPlaceableItems(cell, 1).Concat(game.Board.GetPlaceableItems(cell, 2)),
                (from, to) => (From: (Hex)from.HexData, To: (Hex)to.HexData))
            .ToList();
        if (legal.Count == 0)
            return DoAnything();

        var move = RecordedMove() is { } recorded && legal.Contains(recorded) ? recorded : random.Pick(legal);
        var (from, to) = (($"{move.From}", game.PointOf(move.From)), game.PointOf(move.To));
        return random.Next(2) == 0 ? Drag(from, to) : Click(from) + " and " + Click(($"{move.To}", to));
    }

    private (Hex From, Hex To)? RecordedMove() =>
        RecordedSolutions.LevelIds.Contains(game.Level.CurrentLevelId)
        && RecordedSolutions.For(game.Level.CurrentLevelId).Skip(game.Level.CurrentTurnCount).ToList() is [var (from, to), ..]
            ? (new Hex(from.Q, from.R, from.S), new Hex(to.Q, to.R, to.S))
            : null;

    /// <summary>A control or a cell that a press would reach, if there is one.</summary>
    private (string Name, Vector2 Point) AnyTarget()
    {
        var nodes = game.ActiveNodes
            .Where(node => node.Find<IPointerDownHandler>() is not null || node.Find<IPointerClickHandler>() is not null)
            .ToArray();
        random.Shuffle(nodes);

        // There are far more cells than buttons.
        var candidates = random.Next(2) == 0 ? nodes : nodes.Where(node => node.Find<BoardItem>() is null);
        var target = candidates.Where(node => Screen.Bounds.Contains(game.CenterOf(node))).FirstOrDefault(game.CanHit);
        return target is null ? ("anywhere", AnyPoint) : (target.Name, game.CenterOf(target));
    }

    private TimeSpan AnyLongTime() => TimeSpan.FromMinutes(random.Pick([0.1, 7, 95, 1500, 20_000]));

    private string Click((string Name, Vector2 Point) target) => Do($"click {target.Name}", () => game.ClickAt(target.Point));

    private string Drag((string Name, Vector2 Point) from, Vector2 to) =>
        Do($"drag {from.Name}", () => game.Drag(from.Point, to, frames: random.Next(1, 9)));

    private string Press(Key key) =>
        Do($"{key}", () => game.Press(key, shift: random.Next(4) == 0, command: random.Next(4) == 0));

    private static string Do(string description, Action input)
    {
        input();
        return description;
    }
}
