/*
 * Checks that Arabic, Chinese and emoji text is really drawn, not merely stored. Each name is
 * entered in the settings and then read from the home screen, and the emoji goes through the clan
 * chat. The clan is seeded before home opens, so that there is a chat to talk in.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Tests.Clans;
using Morvatch.Client.Tests.Home;
using Morvatch.Engine.Widgets;
using Morvatch.StandIn.Clans;

namespace Morvatch.Client.Tests.Settings;

public sealed class LettersOfEveryScriptTests
{
    [Fact]
    public void NamesAndMessagesInOtherScriptsShowTheirLettersAtHomeAndInTheClanChat() => Game.Play(game =>
    {
        game.Seed(player => Roster.Found(player, clan => clan.Name = "Owls"));
        game.Home();
        foreach ((string name, string look) in new[] { ("محمد علي", "arabic"), ("王小明", "chinese") })
        {
            var settings = game.OpenSettings();
            game.Press(settings.BtnChangeUser);
            game.Stage.Keyboard.ReportText(name);
            game.Frames(2);
            game.Press(settings.BtnConfirmName);
            game.CatchUp();
            game.Look($"settings-{look}-name");
            game.Back();
            game.CatchUp();

            var home = game.Find<HomeSceneScript>();
            Assert.Equal(name, home.TxtUserName.Text);
            // The text alone would match even if its letters could not be drawn, so the boxes are
            // counted too.
            Assert.Equal(0, home.TxtUserName.Block.Boxes);
            game.Look($"home-{look}-name");
        }

        game.OpenClans();
        game.Say("Good game 😀🎉");
        game.CatchUp();
        Label said = Assert.Single(game.Shown<Label>(), label => label.Text.Contains("😀", StringComparison.Ordinal));
        Assert.Equal(0, said.Block.Boxes);
        game.Look("clan-chat-emoji");
    });
}
