using Game.Data;
using Game.Level;
using Game.Shell;

namespace Harness;

/// <summary>A device that has been played on before: the changes that turn the new-user template into its player.</summary>
public sealed record Save(Action<UserData> Shape, int? Lives = null)
{
    public Save With(Action<UserData> change) => this with { Shape = Shape + change };

    /// <summary>Needs a running engine, whose preferences it writes.</summary>
    internal void Write()
    {
        var template = File.ReadAllText(Path.Combine(Application.InstallFolder, "Data", "Production", "userdata.json"));
        if (!ZelvikDataHandler.TryParseUserData(template, out var player))
            throw new InvalidOperationException("The new-user template cannot be read");

        player.UserName = Saves.PlayerName;
        player.LastLifeGainTime = Clock.Now;
        Shape(player);
        ZelvikDataHandler.SaveUserData(player);
        Prefs.SetInt(Constants.PlayerPrefKeys.PRIVACY_POLICY_SHOWED, 1);
        if (Lives is { } lives)
            Prefs.Protected.SetInt(LifeController.LifeAmountKey, lives);
    }
}

public static class Saves
{
    public const string PlayerName = "Ada";

    /// <summary>A named player who has finished the tutorial and come as far as this level.</summary>
    public static Save AtLevel(int chapterId, int levelId) => new(player =>
    {
        var progress = player.UserProgress;
        progress.MaxAchievedChapterId = progress.LastPlayedChapterId = chapterId;
        progress.MaxAchievedLevelId = progress.LastPlayedLevelId = levelId;
        player.CurrentTutorialStep = TutorialStep.Finish;
    });
}
