/*
 * Takes twenty heroes in turn from the card popup into a trial, wins it and returns to the popup,
 * where a swipe brings the next card. Win plays the strikes and compares what the aiming preview
 * marked with who was hurt. Mismatches are gathered in one list and asserted at the end, so a
 * single run names them all.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards;
using Morvatch.Client.Home.Cards.Decks;
using Morvatch.Client.Tests.Home.Cards;
using Morvatch.Client.Training.Trial;

namespace Morvatch.Client.Tests.Training;

public sealed class EveryHeroTests
{
    private const int Heroes = 20;
    /// <summary>
    /// Makes a hero that cannot win fail the test instead of looping without end.
    /// </summary>
    private const int MostStrikes = 40;

    [Fact]
    public void EveryHeroIsTriedFromItsCardToAWinAndBackHome() => Game.Play(game =>
    {
        game.OpenDeck();
        PopupCards popup = game.OpenCard(1);
        // Written out as text, so that any change a trial makes to the shared cards shows up at
        // the end.
        string catalogue = WireJson.Write(CurrentUser.cardsNorm);
        (long coins, long gems, int elo) = (CurrentUser.Coins, CurrentUser.Gems, CurrentUser.Elo);
        HashSet<int> tried = [];
        List<string> lies = [];
        // A set, so a hero that came up twice would leave the count below twenty.
        DeckScreenScript.CharacterTried += () => tried.Add(popup.cardAll!.ci);

        for (int i = 0; i < Heroes; i++)
        {
            int card = popup.cardAll!.ci;
            game.Press(popup.BtnTry);
            TryCharGameScript trial = game.UntilTrial();
            // Seeded with the card, so that each hero's trial throws the same dice on every run.
            trial.Dice = new Random(card);
            Assert.Equal(card, trial.CurrentChar!.CharID);
            game.Look($"trial-{card}");
            Win(game, trial, card, lies);
            game.Until(() => !game.IsOnTrial, seconds: 1.1f);
            game.Wait(0.3f);
            game.Swipe(-200);
        }

        Assert.True(lies.Count == 0, string.Join('\n', lies));
        Assert.Equal(Heroes, tried.Count);
        Assert.Equal(catalogue, WireJson.Write(CurrentUser.cardsNorm));
        // Each win pays 100 coins, 5 gems and 5 elo, twenty times over. The stored coins, checked
        // next, must stay as they were.
        Assert.Equal((coins + 2000, gems + 100, elo + 100), (CurrentUser.Coins, CurrentUser.Gems, CurrentUser.Elo));
        Assert.Equal(coins, game.Stored(player => player.Wallet.Coins));
        Assert.Equal(Globals.FormatCoins(CurrentUser.Coins), game.Find<HomeSceneScript>().TxtCoins.Text);
    });

    /// <summary>Notes every strike whose first victim the preview had not marked, or that hurt nobody although it had.</summary>
    private static void Win(Game game, TryCharGameScript trial, int card, List<string> lies)
    {
        static bool IsHurt(CharScript hero) => !hero.IsDeath && hero.charEnergyValueTmp < hero.charEnergyValue;
        static string Ids(IEnumerable<CharScript> heroes) => string.Join(' ', heroes.Select(hero => hero.CharID));

        for (int strike = 0; trial.getCharRivalDeathCount() < trial.CharRivalCount; strike++)
        {
            Assert.True(strike < MostStrikes, $"Card {card} does not win.");
            if (trial.plasmaCardSelect.IsShown)
            {
                game.Wait(0.7f);
                List<PlasmaCardSelectObject> choices = game.Shown<PlasmaCardSelectObject>();
                // Goes through the offered shapes in turn, strike by strike.
                game.Press(choices[strike % choices.Count]);
            }

            // Empty when no rival can be marked; such a strike only brings the hero nearer and is
            // not judged.
            List<CharScript> marked = game.AimAtARival(trial);
            if (strike == 0)
                game.Look($"trial-{card}-aim");
            HeroKind kind = trial.CurrentChar!.Kind;
            Dictionary<CharScript, float> before = trial.CharRival.ToDictionary(hero => hero, hero => hero.charEnergyValue);
            game.Press(trial.Hud.btnAction);
            // Stops at the first blow, so later victims do not hide a wrong preview. The button
            // becoming active again means that the turn ended without one.
            game.Until(() => trial.CharRival.Exists(IsHurt) || trial.Hud.btnAction.isActive, seconds: 30);
            List<CharScript> hurt = trial.CharRival.FindAll(IsHurt);
            if (strike == 0)
            {
                game.Frames(6);
                game.Look($"trial-{card}-hit");
            }

            game.UntilSettled(trial);

            // A blade that the fence stops short flies on freely, and may find a rival before its twin reaches the marked one.
            if (kind == HeroKind.TwinBlade)
                hurt = trial.CharRival.FindAll(hero => hero.charEnergyValue < before[hero]);
            if (marked.Count > 0 && !hurt.Intersect(marked).Any())
                lies.Add($"Card {card}, strike {strike}: marked [{Ids(marked)}], hurt [{Ids(hurt)}]");
        }

        game.Wait(0.6f);
        game.Look($"trial-{card}-won");
    }
}
