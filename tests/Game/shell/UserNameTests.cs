/*
 * Checks both ways a blank user name can arrive: typed on the name screen, or loaded from a save.
 * Both tests run over the same blank strings and end by entering a usable name, so they also show
 * that the player can get past the screen.
 */
using Game.UI;

namespace Game.Tests;

public sealed class UserNameTests
{
    /// <summary>Each of these would show as a gap where the name belongs.</summary>
    public static TheoryData<string> BlankNames => ["    ", "\u00A0\u2003", "\u200B\u200D", " \u00AD "];

    [Theory]
    [MemberData(nameof(BlankNames))]
    public void ANameThatShowsNothingIsRefusedAndBlanksAroundANameAreDropped(string blank)
    {
        using var game = HeadlessGame.Launch();
        game.Click("Accept");
        game.WaitForScreen(ScreenType.UserName);
        game.Click("NameField");
        game.Type(blank);
        game.Press(Key.Enter);
        Assert.True(game.Shows("*Username cannot be empty"));

        game.Click("NameField");
        // string.Trim would keep U+200B, U+200D and U+00AD, which .NET does not count as white
        // space, so the expected "Bo" needs a wider rule.
        game.Type("Bo" + blank);
        game.Click("Confirm");
        game.RunUntil(() => game.IsLoggedIn);

        Assert.Equal("Bo", game.UserData.UserName);
    }

    [Theory]
    [MemberData(nameof(BlankNames))]
    [InlineData("\t")]
    public void APlayerWithABlankNameIsAskedAgain(string blank)
    {
        using var game = HeadlessGame.Launch(Saves.AtLevel(1, 110).With(player => player.UserName = blank));
        game.WaitForScreen(ScreenType.UserName);
        game.Click("NameField");
        game.Type("Bo");
        game.Click("Confirm");
        game.WaitForStartUp();

        Assert.Equal("Bo", game.UserData.UserName);
    }
}
