/*
 * Follows links that no browser opens to the sheet that offers their address for copying.
 * SystemBrowser stands behind LinkSheetBrowser and gives whatever answer the test has set, at once
 * or through a task completed later. That lets one test cover a plain refusal, two overlapping
 * late ones, a clipboard that refuses, and a link that does open.
 */
using Morvatch.Client.Core.Links;
using Morvatch.Client.Home;
using Morvatch.Client.Social.Settings;
using Morvatch.Client.Tests.Home;

namespace Morvatch.Client.Tests.Settings;

public sealed class LinkSheetTests
{
    [Fact]
    public void APageThatNoBrowserOpensIsOfferedToCopy() => Game.Play(game =>
    {
        var system = new SystemBrowser();
        game.Stage.Platform.Browser = new LinkSheetBrowser(system);
        game.Start();
        game.UntilScene(SceneNames.Home);
        PopupEULA terms = game.Find<PopupEULA>();

        // False means that no browser took the page, which brings up the sheet.
        system.Answer = Task.FromResult(false);
        game.Press(terms.BtnRead);
        LinkSheet sheet = game.UntilShown<LinkSheet>();
        Assert.Equal(CurrentScene.Links.link_eula, sheet.Address.Text);
        game.Wait(0.3f);
        game.Look("link-sheet");
        game.Press(sheet.BtnCopy);
        Assert.Equal(CurrentScene.Links.link_eula, game.Stage.Platform.Clipboard.Text);
        Assert.Equal(CLanguage.gLT("TXT_LINK_COPIED"), sheet.BtnCopy.Caption.Text);
        game.Look("link-copied");
        game.Back();
        // Back has closed the sheet alone and left the terms beneath it open.
        Assert.Equal([terms], game.Shown<Popup>());

        // An opener may take a moment to find that there is no browser.
        game.Press(terms.BtnAccept);
        game.Until(() => !terms.IsShown);
        HomeSceneScript home = game.Find<HomeSceneScript>();
        // While this task is unfinished the browser has given no answer, so no sheet may appear
        // yet.
        var late = new TaskCompletionSource<bool>();
        system.Answer = late.Task;
        game.Press(home.BtnSettings);
        game.Press(game.UntilShown<SettingsScreenScript>().BtnHelp);
        game.Wait(1);
        Assert.False(game.IsShown<LinkSheet>());

        // Of links refused while the browser was still trying, the last refused has the one sheet.
        var later = new TaskCompletionSource<bool>();
        // The help link keeps waiting on the earlier task; only links opened from here on get this
        // one.
        system.Answer = later.Task;
        game.Stage.Platform.OpenLink("https://other.example/page");
        // The second link is refused first and shows its sheet. The help link, asked for earlier
        // but refused later, then takes that sheet over, so its address is the one left.
        later.SetResult(false);
        game.UntilShown<LinkSheet>();
        late.SetResult(false);
        game.Wait(1);
        LinkSheet helpSheet = Assert.Single(game.Shown<LinkSheet>());
        Assert.Equal(CurrentScene.Links.link_help, helpSheet.Address.Text);
        // The caption must own up to a failed copy instead of claiming success.
        game.Stage.Platform.Clipboard = new RefusingClipboard();
        game.Press(helpSheet.BtnCopy);
        Assert.Equal(CLanguage.gLT("TXT_LINK_NOT_COPIED"), helpSheet.BtnCopy.Caption.Text);
        game.Look("link-not-copied");
        game.Press(helpSheet.BtnClose);
        Assert.False(game.IsShown<LinkSheet>());
        game.Press(home.SettingsScreens.BtnClose);

        system.Answer = Task.FromResult(true);
        ClientSettings.Current.CommunityLink = "https://chat.example/invite";
        game.TurnTo(home.homeCenterScript.Head_Social);
        game.Press(home.homeCenterScript.BtnSocialDiscord);
        game.Press(home.discordScreen.BtnDiscord);
        game.Wait(1);
        Assert.False(game.IsShown<LinkSheet>());
        // The browser is asked first for every link, refused or not, and in the order of opening,
        // not of refusal.
        Assert.Equal(
            [
                CurrentScene.Links.link_eula, CurrentScene.Links.link_help, "https://other.example/page",
                ClientSettings.Current.CommunityLink,
            ],
            system.Asked.Select(page => page.AbsoluteUri));
    });

    private sealed class RefusingClipboard : IClipboard
    {
        public string Text => "";

        public bool TryPut(string text) => false;
    }

    private sealed class SystemBrowser : IBrowser
    {
        /// <summary>
        /// Read when a page is opened: changing it later does not affect a link that already holds
        /// an earlier task.
        /// </summary>
        public Task<bool> Answer { get; set; } = Task.FromResult(true);

        public List<Uri> Asked { get; } = [];

        public Task<bool> Open(Uri address)
        {
            Asked.Add(address);
            return Answer;
        }
    }
}
