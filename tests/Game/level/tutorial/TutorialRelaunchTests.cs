using Game.Level;
using Solutions;
using static Game.Tests.Lessons;

namespace Game.Tests;

/// <summary>A program can end between any two writes, so each state that a lesson leaves on the disk is started from.</summary>
public sealed class TutorialRelaunchTests
{
    private static readonly string[] Buttons = ["Continue", "StartLevelButton", "PlayButton"];

    [Theory]
    [InlineData(TutorialStep.Welcome, 101)]
    [InlineData(TutorialStep.RuleAndMovement, 101)]
    [InlineData(TutorialStep.RuleAndBlocker, 102)]
    [InlineData(TutorialStep.StarAndTurn, 103)]
    [InlineData(TutorialStep.UndoPowerUp, 105)]
    [InlineData(TutorialStep.SwapPowerUp, 108)]
    [InlineData(TutorialStep.DestroyDigitPowerUp, 114)]
    [InlineData(TutorialStep.AddTilePowerUp, 120)]
    [InlineData(TutorialStep.ChangePlacementPowerUp, 126)]
    [InlineData(TutorialStep.PrisonTile, 301)]
    [InlineData(TutorialStep.JumpableTile, 401)]
    public void AProgramThatEndsAtAnyPointOfALessonGoesOnFromThere(TutorialStep step, int levelId)
    {
        var states = StatesWrittenDuring(step, levelId);
        Assert.NotEmpty(states);

        foreach (var state in states)
        {
            using var game = HeadlessGame.Launch(save: null, new() { Store = state });
            game.WaitForStartUp();
            Obey(game, until: () => game.TutorialStep > step);

            // Whatever comes next, a level or a lesson, leads to a board that is the player's own.
            Obey(game, until: () => game.Level.IsDuringGame && IsFreePlay(game));
            Assert.Equal(5, game.Lives);
        }
    }

    private static List<MemoryPreferenceStore> StatesWrittenDuring(TutorialStep step, int levelId)
    {
        // With an empty stock the lesson also gives a power-up, and spends it.
        var save = SaveAt(step, levelId).With(player =>
        {
            foreach (var type in Hud.PowerUps)
                player.SetPowerUpAmount(type, 0);
        });
        var disk = new CopyingStore();
        using var game = HeadlessGame.Start(save, new() { Store = disk });
        disk.Copies.Clear();
        Obey(game, until: () => game.TutorialStep > step);
        game.Run(1);
        return [.. disk.Copies];
    }

    /// <summary>Follows the hand, presses the button that leads on, and solves a level that no lesson leads through.</summary>
    private static void Obey(HeadlessGame game, Func<bool> until) => game.RunUntil(
        () =>
        {
            if (until())
                return true;

            if (game.HandGesture is not null)
                game.FollowHand();
            else if (Buttons.Select(game.Reachable).FirstOrDefault(node => node is not null) is { } button)
                game.ClickAt(game.CenterOf(button));
            else if (game.Level is { IsDuringGame: true, CurrentTurnCount: 0 } && IsFreePlay(game))
                game.Play(RecordedSolutions.For(game.Level.CurrentLevelId));
            return false;
        },
        patience: 60);

    private sealed class CopyingStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore _values = new();

        /// <summary>The disk as each write left it.</summary>
        public List<MemoryPreferenceStore> Copies { get; } = [];

        public IReadOnlyDictionary<string, Preference> Load() => _values.Load();

        public void Write(IReadOnlyDictionary<string, Preference?> changes)
        {
            _values.Write(changes);
            var copy = new MemoryPreferenceStore();
            copy.Write(Load().ToDictionary(entry => entry.Key, Preference? (entry) => entry.Value));
            Copies.Add(copy);
        }
    }
}
