/*
 * Checks that files set aside before the game has started are each told on a sheet of their own
 * once there is a home scene. SetAsideNotices queues the reported paths, Start binds it to the
 * stage, and pressing OK on one sheet brings up the next.
 */
using Morvatch.Client.Core.Notices;

namespace Morvatch.Client.Tests.Core;

public sealed class SetAsideSheetTests
{
    [Fact]
    public void EachFileSetAsideIsToldInTurnOverTheGame() => Game.Play(game =>
    {
        // Both come before there are texts, as a damage found at the start does.
        var notices = new SetAsideNotices();
        notices.Report("/home/player/.local/share/Morvatch/stand-in.db.unreadable");
        notices.Report("/home/player/.local/share/Morvatch/stand-in.db.unreadable2");
        notices.Start(game.Stage);
        game.Wait(0.1f);
        Assert.False(game.IsShown<SetAsideSheet>());

        game.StartAtHome();
        SetAsideSheet first = Assert.Single(game.Shown<SetAsideSheet>());
        Assert.Equal("/home/player/.local/share/Morvatch/stand-in.db.unreadable", first.Location.Text);
        game.Wait(0.3f);
        game.Look("set-aside");

        game.Press(first.BtnOk);
        SetAsideSheet second = game.UntilShown<SetAsideSheet>();
        Assert.Equal("/home/player/.local/share/Morvatch/stand-in.db.unreadable2", second.Location.Text);
        game.Press(second.BtnOk);
        game.Wait(0.5f);
        // Two reports make two sheets. After the second OK nothing may follow, and the game is
        // still at home.
        Assert.False(game.IsShown<SetAsideSheet>());
        Assert.Equal(SceneNames.Home, game.SceneName);
    });
}
