/*
 * Takes a power-up from a press on its slot to the strike that is sent. ChooseSlot records the
 * slot, type and card id, starts the aim through the game script and swaps the action buttons for
 * strike and cancel. A press on strike goes through IsPowerUpAimed, then UseSlot spends the slot
 * and Send picks the game call by type, while a cancel undoes the choice through DropChoice. The
 * slots are read by position in deckPSkill1, so refreshPowerupSlots has to fill that list before a
 * slot can be chosen.
 */
namespace Morvatch.Client.Aim.Panel;

public sealed partial class BattleActionScript
{
    /// <summary>
    /// Compared with a card's tt to decide whether EffectOf puts a percent sign before its value.
    /// </summary>
    private const int PlayerSkillCard = 1;

    /// <summary>The one power-up whose value is no percentage.</summary>
    private const int GlassCardId = 29;

    /// <summary>
    /// Scales a card's sp to the length of the wind's force, so an sp of 20 gives 5.
    /// </summary>
    private const float SpeedToForce = 0.25f;

    /// <summary>The length of the wind's second vector, which only gives its direction.</summary>
    private const float WindDrift = 0.1f;

    /// <summary>
    /// The player's power-up ids without the zeros, so later ones move up: 0, 7 becomes 7 alone,
    /// and that card lands in the first slot.
    /// </summary>
    private readonly List<int> deckPSkill1 = [];
    /// <summary>
    /// Neither a cancel nor a use resets these, which is why ChosenPowerUp asks the strike button
    /// first whether a choice is still open.
    /// </summary>
    private int activePowerUpType, activePowerUpSlot, activePowerUpID;

    /// <summary>For each slot, whether it has been used in this battle.</summary>
    public List<bool> powerUpUse { get; } = [false, false];

    /// <summary>The rival hero chosen for a steal.</summary>
    public CharScript? currentStealChar { get; set; }

    /// <summary>
    /// Keeps its card after the choice is closed, so a value here does not mean that a power-up is
    /// waiting.
    /// </summary>
    public CardAll? ActivePlayerSkill { get; private set; }

    public int Buton1Powerup => slots[0].Powerup;

    public int Buton2Powerup => slots[1].Powerup;

    /// <summary>The power-up that waits to be used or called off.</summary>
    public PowerUp ChosenPowerUp => BtnActionPStrike.isActive ? (PowerUp)activePowerUpType : PowerUp.None;

    /// <summary>
    /// The chosen power-up has the target or the place that it needs. One of a type that we know no strike for never has: it
    /// is not performed, and keeps its slot.
    /// </summary>
    public bool IsPowerUpAimed => (PowerUp)activePowerUpType switch
    {
        PowerUp.Teleport => battleAimScript.moveCharLocation is not null,
        PowerUp.Steal => baseGameScript.isAnyStealChar,
        PowerUp.Glass => baseGameScript.getGlassCollisionCount() == 0,
        PowerUp.Meteor or PowerUp.Wind or PowerUp.Heal or PowerUp.Attack or PowerUp.Choose => true,
        _ => false,
    };

    private ButtonController[] PowerUpButtons => field ??= [BtnActionPStrike, BtnActionPCancel];

    public void refreshPowerupSlots()
    {
        deckPSkill1.Clear();
        deckPSkill1.AddRange(CurrentUser.deckPSkill1.Where(id => id != 0));
        for (int i = 0; i < slots.Length; i++)
        {
            // A slot past the end of the list gets no card but is still shown, so nothing from an
            // earlier deck stays in it.
            CardAll? card = i < deckPSkill1.Count ? CurrentUser.getMyCard(deckPSkill1[i]) : null;
            slots[i].Show(card, powerUpUse[i], isDeckFull: deckPSkill1.Count >= slots.Length);
        }

        // These two arenas allow no power-ups, and show their emblem in that place.
        string? emblem = ArenaKind.IsFootball ? "events_football" : ArenaKind.IsBoss ? "events_boss" : null;
        PowerupPanel.SetActive(emblem is null);
        arenaEmblem.Sprite = emblem is null ? null : Theme.Sprite(emblem);
    }

    public void pressActionP1() => ChooseSlot(0);

    public void pressActionP2() => ChooseSlot(1);

    /// <summary>
    /// Reads activePowerUpType and ActivePlayerSkill, so both must be set before the call.
    /// </summary>
    public void showPowerUpStrikeButton()
    {
        BtnActionPStrikeTxt.Text = Globals.getPowerUpString(activePowerUpType);
        BtnActionPStrikeBG.Sprite = PowerUpSlot.SpriteOf(activePowerUpType);
        (PlayerSkillDescName.Text, PlayerSkillDescVal.Text) = EffectOf(ActivePlayerSkill);
        // EffectOf gives an empty name when the card has no value to show, and the whole
        // description is then hidden.
        PlayerSkillDescName.Node.Parent!.SetActive(PlayerSkillDescName.Text.Length > 0);
        powerUpHint.Text = CLanguage.gLT($"TXT_BATTLE_SKILL_HINT_{activePowerUpType}");
        SwitchPowerUpControls(true, PopTime);
    }

    public void pressActionPCancel()
    {
        DropChoice();
        allActionButtonActive();
        closePowerUpStrikeButton();
    }

    /// <summary>
    /// Unlike pressActionPCancel, this does not make the action buttons live again; a caller that
    /// wants them must do so itself.
    /// </summary>
    public void pressActionPCancelNonAnim()
    {
        DropChoice();
        closePowerUpStrikeButtonNonAnim();
    }

    /// <summary>
    /// Only takes the controls away. The aim, the picked hero and the steal choice stay as they are
    /// until DropChoice.
    /// </summary>
    public void closePowerUpStrikeButton() => SwitchPowerUpControls(false, PopTime);

    public void closePowerUpStrikeButtonNonAnim() => SwitchPowerUpControls(false, seconds: 0);

    public void pressBtnActionPStrike()
    {
        allSound.playSoundEffect(StrikeClick);

        // A steal without a choice is called off. The others keep their buttons, so that the aim can be put right.
        if (IsPowerUpAimed)
            UseSlot();
        else if ((PowerUp)activePowerUpType == PowerUp.Steal)
            pressActionPCancel();

        Stage.Platform.Analytics.Progression(
            Milestone.Complete, "skill_usage", ("type", activePowerUpType), ("arena", CurrentArena.ArenaID));
    }

    private static (string Name, string Value) EffectOf(CardAll? card)
    {
        string unit = card is { tt: PlayerSkillCard, ci: not GlassCardId } ? "%" : "";
        // The first positive value wins, in the order sp, dmg, bhp, and sp never takes a unit. A
        // dmg of 30 on a percentage card reads "%30".
        return card switch
        {
            { sp: > 0 } => (CLanguage.gLT("TXT_BATTLE_BOTTOM_S"), $"{card.sp}"),
            { dmg: > 0 } => (CLanguage.gLT("TXT_BATTLE_BOTTOM_A"), unit + card.dmg),
            { bhp: > 0 } => (CLanguage.gLT("TXT_BATTLE_BOTTOM_H"), unit + card.bhp),
            _ => ("", ""),
        };
    }

    private void ChooseSlot(int slot)
    {
        baseGameScript.HideTutorialHints();
        // Zero is tested first, because a slot without a power-up may have no entry in deckPSkill1
        // to index.
        CardAll? card = slots[slot].Powerup == 0 ? null : CurrentUser.getCard(deckPSkill1[slot]);
        // Anything but a full share of 1 ends the press here, before any state has changed except
        // the hidden hints.
        if (card is null || PowerUpSlot.PaidShare(card.mn) != 1)
            return;

        (activePowerUpSlot, activePowerUpType, activePowerUpID) = (slot, slots[slot].Powerup, slots[slot].PowerupID);
        ActivePlayerSkill = card;
        baseGameScript.startPowerUpActive(activePowerUpType, card.dmg, true);
        allActionButtonPassive();
        showPowerUpStrikeButton();
    }

    private void DropChoice()
    {
        baseGameScript.isAnyStealChar = false;
        baseGameScript.resetMoveLocation();
        baseGameScript.startPowerUpPassive(true);
        baseGameScript.allActiveMoveArea(false);
    }

    private void SwitchPowerUpControls(bool isIn, float seconds)
    {
        SetLive(PowerUpButtons, isIn);
        Pop([BtnActionPStrike, BtnActionPCancel, PlayerSkillDescObject], isIn, seconds);
    }

    private void UseSlot()
    {
        // Counted before stealCharControl, so nothing that call does can alter the number that a
        // meteor's strength is based on.
        int dead = baseGameScript.DeadOnSideOf(baseGameScript.getCurrentChar());
        baseGameScript.stealCharControl();
        // Without a card the method leaves before the slot is marked, so it is not spent.
        if (CurrentUser.getCard(activePowerUpID) is not { } card)
            return;

        closePowerUpStrikeButton();
        powerUpUse[activePowerUpSlot] = true;
        // Slots count from 0 here but from 1 in the strike calls, so the first slot is sent as 1.
        Send(card, activePowerUpSlot + 1, dead);
    }

    private void Send(CardAll card, int slot, int dead)
    {
        (BaseGameScript game, BattleAimScript aim) = (baseGameScript, battleAimScript);
        // A type without a case sends nothing, though its slot would already be spent; a new
        // power-up therefore needs a case here as well as in IsPowerUpAimed.
        switch ((PowerUp)activePowerUpType)
        {
            case PowerUp.Meteor:
                ForcePosition impact = Forces.Of(aim.getMeteorLocation());
                game.startAttackPowerUpMeteor(impact.fx, impact.fy, true, card.mn, Meteors.Strength(card.dmg, dead), slot);
                break;
            case PowerUp.Wind:
                ForcePosition gust = Forces.getForceBase(aim.cAngle, card.sp * SpeedToForce);
                ForcePosition drift = Forces.getForceBase(aim.cAngle, WindDrift);
                game.startAttackPowerUpWind(gust.fx, gust.fy, drift.fx, drift.fy, true, card.mn, slot);
                break;
            case PowerUp.Teleport when aim.moveCharLocation is { } hero:
                ForcePosition arrival = Forces.Of(hero.Node.Position);
                int side = game.SideToName(hero);
                game.startAttackPowerUpMoveChar(hero.CharID, side, hero, arrival.fx, arrival.fy, true, card.mn, slot);
                break;
            case PowerUp.Steal:
                game.startAttackPowerUpSteal(true, true, currentStealChar, card.mn, slot);
                break;
            case PowerUp.Heal:
                game.startAttackPowerUpHpChar(card.bhp, true, card.mn, slot);
                break;
            case PowerUp.Attack:
                // The card's dmg is a percentage of the striker's own, with the fraction dropped:
                // 25 on a striker of 90 gives 22.5, sent as 22. With no current hero the bare dmg
                // is sent.
                int bonus = game.getCurrentChar() is { } striker ? (int)(card.dmg / 100f * striker.cardAll.dmg) : card.dmg;
                game.startAttackPowerUpAttackChar(bonus, true, card.mn, slot);
                break;
            case PowerUp.Choose:
                game.startAttackPowerUpChooseChar(true, card.mn, slot);
                break;
            case PowerUp.Glass:
                ForcePosition block = Forces.Of(aim.getGlassLocation());
                game.startAttackPowerUpGlass(block.fx, block.fy, true, card.mn, slot);
                break;
        }
    }
}
