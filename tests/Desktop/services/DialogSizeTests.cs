/*
 * Checks that a message of 20,000 unbroken letters still leaves the dialog's OK button where a
 * click reaches it.
 */
namespace Desktop.Tests;

public class DialogSizeTests
{
    [Fact]
    public void A_huge_message_leaves_the_buttons_within_reach()
    {
        using var stage = new Stage();
        stage.Show();
        var isClosed = false;

        SystemDialog.Unavailable("Store", new string('W', 20_000), () => isClosed = true);
        stage.Click("OK");

        Assert.True(isClosed);
    }
}
