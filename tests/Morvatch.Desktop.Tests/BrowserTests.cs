using Morvatch.Desktop.Startup;

namespace Morvatch.Desktop.Tests;

public sealed class BrowserTests
{
    /// <summary>On a desktop without a browser the opener is missing, or it looks for one in vain and says so as it ends.</summary>
    [LinuxFact]
    public async Task The_system_browser_tells_whether_its_opener_found_a_browser()
    {
        (string Opener, bool IsOpened)[] cases = [("/bin/true", true), ("/bin/false", false), ("/no/such/opener", false)];
        var page = new Uri("https://example.com/terms");

        bool[] opened = await Task.WhenAll(cases.Select(c => new SystemBrowser(TimeProvider.System, c.Opener).Open(page)));

        Assert.Equal(cases.Select(c => c.IsOpened), opened);
    }
}
