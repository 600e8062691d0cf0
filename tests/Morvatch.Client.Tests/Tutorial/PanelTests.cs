/*
 * Plays tutorial panels inside a test game: the rage and mana pages, a chain of two hints, and the
 * farewell that closes the tutorial. Each of these tests runs in Game.Play, shows its panel,
 * presses or hides it and then reads what changed. TutorialBase.TutorialProgress is static, so a
 * test that depends on the step sets it first. The last test needs no game and checks one
 * calculation.
 */
using Morvatch.Client.Tests.Battle;
using Morvatch.Client.Training.Tutorial.Panels;

namespace Morvatch.Client.Tests.Tutorial;

public sealed class PanelTests
{
    [Fact]
    public void TheRageAndManaPagesWorkAgainWhenShownAgain() => Game.Play(game =>
    {
        var bout = new Bout(game, gamesPlayed: 1);
        TutorialBase.TutorialProgress = TutorialBase.SECOND_BATTLE;
        BattleGameScript battle = bout.Open(new Lineup());
        var pages = game.UntilShown<ManaRageTutorialScrip>();

        // The second showing follows SetActive(false) and SetActive(true), so it passes only if
        // the pages start again from the rage sentence.
        for (int showing = 0; showing < 2; showing++)
        {
            foreach (string sentence in new[] { "TXT_TUTORIAL_RAGE", "TXT_TUTORIAL_MANA" })
            {
                game.Wait(0.5f);
                Assert.True(game.Shows(sentence) && !game.CanPress(battle.battleActionScript.BtnActionP1));
                game.Press("TXT_TUTORIAL_NEXT");
            }

            game.Wait(1.5f);
            Assert.True(game.CanPress(battle.battleActionScript.BtnActionP1));
            Assert.False(game.CanPress(battle.battleActionScript.BtnAction));
            pages.SetActive(false);
            pages.SetActive(true);
        }
    });

    [Fact]
    public void AChainAdvancesOneHintToAClick() => Game.Play(game =>
    {
        Node canvas = new Node().InOrder(5);
        var last = Node.With(new TutorialRageMana(canvas)).FullScreen().Hidden();
        var first = Node.With(new TutorialRageMana(canvas, last)).FullScreen();
        game.Show(() => canvas.Holding(first, last));
        Assert.NotNull(canvas.SortingOrder);

        game.Press(first);

        Assert.Equal((false, true, null), (first.Node.IsActive, last.Node.IsActive, canvas.SortingOrder));
    });

    [Fact]
    public void TheFarewellEndsTheTutorialWithoutAConnection() => Game.Play(game =>
    {
        TutorialBase.TutorialProgress = TutorialBase.SECOND_BATTLE;
        var farewell = Node.With<LastTutorialPanel>().FullScreen();
        game.Show(() => farewell.Node);

        farewell.SetActive(false);

        // The default is SECOND_BATTLE, so a value that was not written cannot pass for NOPE.
        int stored = game.Stage.Platform.Preferences.GetInt(PreferenceKeys.TutorialPlayed, TutorialBase.SECOND_BATTLE);
        Assert.Equal((TutorialBase.NOPE, TutorialBase.NOPE), (TutorialBase.TutorialProgress, stored));
    });

    /// <summary>
    /// Scaled to a width of 720, a height of 2340 becomes 1560. That is 280 more than 1280, or 140
    /// at each end, which is 1.4 at 100 pixels to a unit.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0)]
    [InlineData(1080, 2340, 1.4f)]
    public void TheOffsetIsWhatATallerScreenAddsAtEachEnd(float width, float height, float offset) =>
        Assert.Equal(offset, SafeAreaPanel.OffsetOf(new Vector2(width, height), height), tolerance: 0.001f);
}
