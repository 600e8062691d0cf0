/*
 * Checks the themed controls on one popup that holds a sample of them: how a button clicks, what a
 * text field accepts, and that an idle screen allocates no memory. ShowSampler puts the popup up,
 * fills it through Sampler.Show and waits half a second before a test goes on. Build creates the
 * controls and stores those needed later, so it has to run before Show.
 */
namespace Morvatch.Client.Tests.Ui;

[Collection(nameof(AloneInTheProcess))]
public sealed class ThemeTests
{
    [Fact]
    public void AButtonClicksOnlyWhenReleasedOverItWhileAvailable() => Game.Play(game =>
    {
        Sampler sampler = ShowSampler(game);
        game.Look("theme");

        game.Press("TXT_OK");
        Assert.Equal(1, sampler.Clicks);

        // The press begins on the button but ends in a corner of the screen, so it must not count
        // as a click.
        game.Drag(game.PointOf(sampler.Ok), Vector2.Zero);
        sampler.Ok.SetAvailable(false);
        game.Press(sampler.Ok);
        game.Wait(0.2f);
        Assert.Equal(1, sampler.Clicks);
        Assert.Equal(Vector2.One, sampler.Ok.Face.Node.Scale);
    });

    [Fact]
    public void AFieldTakesTextUpToItsLimitAndNeverAsMarkup() => Game.Play(game =>
    {
        Sampler sampler = ShowSampler(game);
        sampler.Field.LongestText = 8;

        // The limit of 8 leaves "<s>Ёж an": five characters, the line break turned into a space,
        // then two letters. Backspace removes the n.
        game.Type(sampler.Field, "<s>Ёж\nand more");
        game.Stage.Keyboard.ReportBackspace();
        game.Frame();
        Assert.True(game.Shows("<s>Ёж a"));

        // Pressing the button takes the keyboard from the field. At 7 of 8 characters there is
        // room for the x, so the limit is not what keeps it out.
        game.Press(sampler.Ok);
        game.Stage.Keyboard.ReportText("x");
        game.Frame();
        Assert.Equal("<s>Ёж a", sampler.Field.Text);
    });

    [Fact]
    public void AStillScreenAllocatesNothing() => Game.Play(game =>
    {
        Sampler sampler = ShowSampler(game);
        game.Type(sampler.Field, "Still");
        var list = new DrawList();

        long allocated = Collector.HeldOff(() =>
        {
            long sum = 0;
            // The first hundred frames are a warm-up in which one-time allocations, such as growth
            // of the reused draw list, may happen. Only frames 0 to 99 are added up.
            for (int frame = -100; frame < 100; frame++)
            {
                game.Table.Clock.Advance(Testbed.Table.Sixtieth);
                // Read after the clock has advanced, so only Frame and Draw are measured.
                long before = GC.GetAllocatedBytesForCurrentThread();
                game.Stage.Frame();
                game.Stage.Draw(list);
                sum += frame < 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return sum;
        });

        Assert.Equal(0, allocated);
    });

    private static Sampler ShowSampler(Game game)
    {
        Sampler sampler = game.Show(() => Node.With<Sampler>());
        sampler.Show();
        game.Wait(0.5f);
        return sampler;
    }

    /// <summary>One of everything.</summary>
    private sealed class Sampler : Popup
    {
        private CardView card = null!;
        private ProgressBar bar = null!;
        private Badge badge = null!;
        private Amount price = null!;
        private Tab tab = null!;

        public Button Ok { get; private set; } = null!;

        public TextField Field { get; private set; } = null!;

        public int Clicks { get; private set; }

        public void Show()
        {
            Appear();
            Ok.AddListener(nameof(pressOk), Node);
            card.Show(4, rarity: 3);
            card.ShowLevel(3);
            card.ShowCopies(12, 10);
            bar.Show(38, 61);
            badge.Show(2);
            price.Text = "150";
            tab.IsChosen = true;
        }

        /// <summary>
        /// The assignments inside the calls run as the arguments are evaluated, and they fill the
        /// fields that Show and the tests use.
        /// </summary>
        protected override Node Build() =>
            Theme.Dialog("TXT_LOADING",
                Theme.Row(0, tab = Theme.Tab("TXT_YES"), Theme.Tab("TXT_NO")),
                Theme.Well(Dialog.InnerWidth, 260, card = Theme.Card().At(-170, 12), Theme.Spinner().At(0, 0),
                    Theme.IconButton("icon_quest", Tone.Violet, 96).At(170, 0).Holding(badge = Theme.Badge().At(42, 44))),
                Theme.Note(27, "Calls a star down on a spot. It hurts rivals and scatters every hero nearby.").Sized(540, 0),
                Theme.Value(40, "<size=60%><alpha=#BB><s>500</s> <size=100%><alpha=#FF><color=#ffe45c>1000").WithMarkup(),
                bar = Theme.Bar(400, 40, Tone.Blue),
                Theme.Row(Field = Theme.Field("TXT_CANCEL", 480), Theme.CheckBox()),
                Theme.Row(
                    Ok = Theme.Button("TXT_OK", Tone.Blue),
                    Theme.Button(Tone.Green, 280, 92, Theme.Text("TXT_BUY", 34), price = Theme.Amount("icon_coin"))),
                Theme.Button("TXT_CONTINUE", Tone.Yellow, 380, 128))
            .Closable(out _);

        private void pressOk() => Clicks++;
    }
}
