/*
 * Checks which strings Platform.OpenLink passes on to the browser. The test class stands in as the
 * stage's IBrowser and stores the address it is given, so a null left in the field means that
 * nothing was opened.
 */
using Morvatch.Engine.Services.Phone;

namespace Morvatch.Engine.Tests.Services;

public sealed class LinkTests : StageTest, IBrowser
{
    private string? opened;

    Task<bool> IBrowser.Open(Uri address)
    {
        // AbsoluteUri is the escaped form, hence %20 and %22 in the expected address.
        opened = address.AbsoluteUri;
        return Task.FromResult(true);
    }

    [Theory]
    [InlineData("HTTPS://example.com/terms?a=1", "https://example.com/terms?a=1")]
    [InlineData("http://example.com/a b\" --flag", "http://example.com/a%20b%22%20--flag")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"\\host\share\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("example.com", null)]
    [InlineData(null, null)]
    public void Only_absolute_web_links_reach_the_browser(string? link, string? expected)
    {
        Stage.Platform.Browser = this;

        Stage.Platform.OpenLink(link);

        Assert.Equal(expected, opened);
    }
}
