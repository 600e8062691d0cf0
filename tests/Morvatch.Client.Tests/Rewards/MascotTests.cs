/*
 * Checks the edges of the mascot's dialog: refused and repeated claims, returns to the home scene,
 * and the look of each quest. Withhold keeps chosen messages from being answered, so the test can
 * hand in the replies itself through Receive and decide their order. AskMascot opens the dialog
 * the way a player does and returns its panel.
 */
using Morvatch.Client.Economy.Rewards.Mascot;
using Morvatch.Client.Home;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;

namespace Morvatch.Client.Tests.Rewards;

public sealed class MascotTests
{
    [Fact]
    public void AClaimIsPaidOnceAndItsEventEndsNoOtherQuest() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        // An offer shows whatever its err says.
        var refused = new ReceiveMaskotQuest { err = 1, data = new() { quest_type = MaskotQuestType.GO_TO_DAILY_REWARDS } };
        game.Receive(Globals.COMMAND_REQUEST_MASKOT_QUEST, refused);
        Assert.True(game.IsShown<PanelMaskotQuest>());
        game.Back();
        AskMascot(game);
        game.Press("TXT_MASKOT_GO");
        // The quest asks for a look at the login rewards; closing that screen completes it and
        // brings the panel back as done.
        game.Press(home.LoginRewardScreen.close_button);
        game.UntilShown<PanelMaskotQuest>();

        // With claims unanswered, the second press below must send nothing. The refusal frees the
        // button, so the third press sends again, while Back during that wait does not. That makes
        // two messages in all, and nothing is paid.
        game.Table.Withhold = message => message is SendMaskotQuestDone;
        game.Press("TXT_CLAIM");
        game.Press("TXT_CLAIM");
        game.Receive(Globals.COMMAND_MASKOT_QUEST_DONE, new ReceiveMaskotQuestDone { err = 1 });
        game.Press("TXT_CLAIM");
        game.Back();
        game.Receive(Globals.COMMAND_MASKOT_QUEST_DONE, new ReceiveMaskotQuestDone { err = 1 });
        Assert.Equal(2, game.Sent.OfType<SendMaskotQuestDone>().Count());
        game.AssertAgreesWithStandIn();

        // This replaces the earlier filter, so claims are answered again while the question asked
        // on coming home is not.
        game.Table.Withhold = message => message is SendRequestMaskotQuestIsDone;
        game.Stage.Scenes.Load(SceneNames.Home);
        game.Wait(0.5f);
        game.Receive(Globals.COMMAND_REQUEST_MASKOT_QUEST_IS_DONE, new ReceiveRequestMaskotQuestIsDone { err = 1, data = false });
        // Neither a refusal nor a reply left at its defaults may open the panel.
        game.Receive(Globals.COMMAND_REQUEST_MASKOT_QUEST_IS_DONE, new ReceiveRequestMaskotQuestIsDone());
        Assert.False(game.IsShown<PanelMaskotQuest>());

        // A quest that is done but unclaimed is offered as a task to do again, and closing its done dialog claims it.
        home = game.Find<HomeSceneScript>();
        Assert.False(AskMascot(game).IsDone);
        game.Press("TXT_MASKOT_GO");
        game.Press(home.LoginRewardScreen.close_button);
        game.UntilShown<PanelMaskotQuest>();
        // The panel came up by itself, so the pause for such popups is allowed to pass before Back
        // is pressed.
        game.Wait(Popup.UnbiddenPause);
        game.Back();
        game.AssertAgreesWithStandIn();
        // An exact sum, so a reward paid twice would show here.
        Assert.Equal(350, CurrentUser.Coins);

        // It stays armed after its claim, so each return home asks after it again.
        game.Stage.Scenes.Load(SceneNames.Home);
        game.Wait(0.5f);
        game.CatchUp();
        // One question for each of the two reloads of the home scene. This one is still withheld,
        // so no panel may appear.
        Assert.Equal(2, game.Sent.OfType<SendRequestMaskotQuestIsDone>().Count());
        Assert.False(game.IsShown<PanelMaskotQuest>());

        // The mascot now offers the next quest. Showing and hiding the login rewards, which
        // completed the previous one, must not mark this offer as done.
        PanelMaskotQuest panel = AskMascot(game);
        home = game.Find<HomeSceneScript>();
        home.LoginRewardScreen.ShowPopup();
        home.LoginRewardScreen.HidePopup();
        Assert.False(panel.IsDone);
    });

    [Fact]
    public void EveryQuestHasItsWords() => Game.Play(game =>
    {
        game.Home();
        PanelMaskotQuest panel = AskMascot(game);
        foreach (MaskotQuestType type in Enum.GetValues<MaskotQuestType>())
        {
            foreach (bool isDone in (bool[])[false, true])
            {
                // Alternates the reward type so that both layouts are seen: quest 4 gets type 0
                // and quest 5 gets type 1.
                var reward = (MaskotRewardType)((int)type % 2);
                panel.SetPanel(new() { quest_type = type, reward_type = reward, reward_value = 25 }, isDone);
                game.Wait(0.4f);
                game.Look($"mascot-{(int)type}-{isDone}");
            }
        }

        // The confetti of a done quest falls behind the dialog, over none of its words.
        List<Node> layers = [.. panel.Node.Children];
        // Children are drawn in order, so an emitter before the window lies behind it. IndexOf
        // gives -1 for a node that is not a direct child, which the range rejects too.
        int window = layers.FindIndex(node => node.Name == "window");
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(panel.Node.GetAllBelow<ParticleEmitter>());
        Assert.All(panel.Node.GetAllBelow<ParticleEmitter>(), confetti => Assert.InRange(layers.IndexOf(confetti.Node), 0, window - 1));

        // No quest at all is the state after the last one, which has its own look.
        panel.SetPanel(null, isDone: false);
        game.Wait(3);
        game.Look("mascot-finish");
    });

    private static PanelMaskotQuest AskMascot(Game game)
    {
        game.Press(game.Find<BtnRequestMaskotQuest>().Button);
        game.UntilShown<PanelMaskotQuest>();
        game.Wait(0.3f);
        return game.Find<PanelMaskotQuest>();
    }
}
