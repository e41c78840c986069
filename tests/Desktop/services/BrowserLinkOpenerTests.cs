/*
 * Checks that the opener passes on http and https links, in escaped form, and drops other schemes,
 * paths, flags and empty text.
 */
namespace Desktop.Tests;

public sealed class BrowserLinkOpenerTests
{
    [Theory]
    [InlineData("HTTPS://example.org/a \"b\"", "https://example.org/a%20%22b%22")]
    [InlineData("http://localhost:8080", "http://localhost:8080/")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesReachTheSystem(string link, string? expected)
    {
        string? opened = null;

        // The assignment records the address, and the comparison makes the callback answer true.
        new BrowserLinkOpener(address => (opened = address.AbsoluteUri) is not null).Open(link);

        Assert.Equal(expected, opened);
    }
}
