/*
 * Carries out the moves of the seat on turn, which Judge lets through to Act only while no strike
 * is running. Aims and choices go to the waiting seat alone, pick-ups and disguises to both.
 * Strikes and fired power-ups end in Launch, which sets Turn.Strike and so shuts out further moves
 * until Settle has answered and BeginAiming has made a new Turn.
 */
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Matches.Play;

namespace Morvatch.StandIn.Matches.Refereeing;

// What the player on turn may do while the board stands still.
internal sealed partial class Referee
{
    private const int PlasmaSkill = 69;

    private void Act(SendBaseDM move)
    {
        switch (move)
        {
            case SendAimAndPosDM or SendPowerUpSelectMoveCharDM:
                Send(match.Waiting, EchoOf(move));
                break;
            case SendJumpSelectCharDM or SendArnoldSelectCharDM:
                RelayChoice(move);
                break;
            case SendPowerUpActiveDM chosen:
                ChoosePowerUp(chosen);
                break;
            case SendPowerUpPassiveDM:
                // Clients also send this after every answer, when there is nothing to cancel.
                if (Turn.Choices.Remove(COMMAND_POWER_UP_ACTIVE))
                    Send(match.Waiting, EchoOf(move));
                break;
            case SendSelectPlasmaDM picked:
                Disguise(picked.ci);
                break;
            case SendHealDM or SendX2DamageDM:
                Turn.PickUps.Add(EchoOf(move));
                SendToBoth(Turn.PickUps[^1]);
                break;
            case var _ when MoveCodes.PowerUpOf(move.c) is { } type:
                // Slots count from 1, so 0 stands for a message without the field.
                FirePowerUp(move, type, slot: KeyOf(move, nameof(SendStrikePowerUpGlassDM.sl)) ?? 0);
                break;
            default:
                match.OnTurn.Tally.Strikes++;
                Launch(EchoOf(move), isPowerUp: false);
                break;
        }
    }

    private void RelayChoice(SendBaseDM choice) => Send(match.Waiting, Turn.Choices[choice.c] = EchoOf(choice));

    /// <summary>
    /// A type that the seat has in no slot is ignored before anything is cleared, so the earlier
    /// choices then stand.
    /// </summary>
    private void ChoosePowerUp(SendPowerUpActiveDM chosen)
    {
        if (match.OnTurn.SlotOf((PowerUpType)chosen.ap) == 0)
            return;

        // The clients drop any jump or throw target.
        Turn.Choices.Clear();
        RelayChoice(chosen);
    }

    private void Disguise(int cardId)
    {
        var seat = match.OnTurn;
        var striker = seat.Striker!;
        // Either the striker's own skill or a fired Choose power-up gives the right. An id that is
        // not on offer is ignored, and the right is kept.
        if (!(striker.Card.st == PlasmaSkill || seat.MayChoose) || Disguises().Find(card => card.ci == cardId) is not { } model)
            return;

        // The right lives on the seat and not in Turn, because settling the power-up that gives it
        // starts a new Turn.
        seat.MayChoose = false;
        Turn.Disguise = model;
        SendToBoth(DisguiseEcho);
        StartTurnClock(TimeSpan.FromSeconds(match.TurnSeconds));
    }

    /// <summary>The cards of the match that no living friend is. If equal decks leave none, any other hero.</summary>
    private List<CardAll> Disguises()
    {
        var seat = match.OnTurn;
        // The striker does not block its own id, as it is the one that changes. With a plasma
        // striker 4 and living friends 5 and 6 against 5, 6 and 7, only 7 is left.
        bool IsFree(CardAll card) =>
            card.st != PlasmaSkill && !seat.Living.Any(hero => hero.Id == card.ci && hero != seat.Striker);

        List<CardAll> ofMatch = [.. seat.Heroes.Concat(match.Waiting.Heroes).Select(hero => hero.Card).Where(IsFree)];
        // Evaluated only if the match leaves no card, and then at the striker's level.
        var ofCatalogue = Catalogue.All.Where(card => card.Type == CardType.Hero).Select(card => card.At(seat.Striker!.Card.cl));
        return ofMatch.Count > 0 ? ofMatch : [.. ofCatalogue.Where(IsFree)];
    }

    private ReceiveSelectPlasmaDM DisguiseEcho => new() { c = COMMAND_SELECT_PLASMA, crd = Turn.Disguise! };

    // The four power-ups that a returning client does not replay take effect here at once, so that its snapshot has them.
    private void FirePowerUp(SendBaseDM move, PowerUpType type, int slot)
    {
        var seat = match.OnTurn;
        if (seat.ReadyPowerUp(slot)?.st != (int)type)
            return;

        seat.Spend(slot);
        var echo = EchoOf(move);
        switch (move)
        {
            case SendStrikePowerUpHpCharDM heal:
                foreach (var hero in seat.Living)
                    hero.Heal(heal.hp);
                break;
            case SendStrikePowerUpAttackCharDM attack:
                foreach (var hero in seat.Living)
                    hero.Damage += attack.atk;
                break;
            case SendStrikePowerUpChooseCharDM:
                seat.MayChoose = true;
                break;
            case SendStrikePowerUpGlassDM glass:
                match.Hazards.RaiseGlass(seat.Index, glass.px, glass.py);
                // The echo carries the glass as the match now holds it, so it has to be raised
                // first.
                echo = new ReceiveStrikePowerUpGlassDM { c = move.c, pow = match.Hazards.Glass };
                break;
        }

        Launch(echo, isPowerUp: true);
    }

    private void Launch(ReceiveBaseDM echo, bool isPowerUp)
    {
        Turn.Choices.Clear();
        Turn.Strike = new(echo, ReplayNumbers.Of(echo.c), isPowerUp);
        // A player who is offline owes nothing, so the strike does not wait for one. Readmit makes
        // a returning player owe a report again if the strike can be replayed.
        foreach (var seat in match.People)
            seat.Attendance.OwesReport = world.Players[seat.PlayerId].IsOnline;
        SendToBoth(echo);
        // Takes over match.Clock from the turn, so that the turn does not run out during the
        // strike.
        StartStrikeClock();
    }
}
