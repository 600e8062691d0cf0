namespace Morvatch.Client.Aim.Panel;

public sealed partial class BattleActionScript
{
    // A gain pops up at the end of its bar, apart from the bar's value, and stays until the next refresh.
    private const float GainSwell = 1.8f;
    private const float GainTime = 0.8f;

    /// <summary>By the number of the side's heroes that have died.</summary>
    private static readonly (string Text, float Fill, int Percent)[] RageSteps =
        [("", 0, 0), ("+ %10", 0.33f, 10), ("+ %20", 0.66f, 20), ("+ %30 ", 1, 30)];

    private static readonly (string Text, float Fill, int Percent) Buffed = ("+ %100", 0, 0);

    private int oldRageValue, oldManaValue;

    /// <param name="csList">The local player's heroes.</param>
    public void refreshCardInfoAndRagePowerUp(IReadOnlyList<CharScript> csList, int currentCard)
    {
        List<int> cardLive = [.. csList.Where(hero => !hero.IsDeath).Select(hero => hero.CharID)];
        ShowRage(dead: csList.Count - cardLive.Count);
        ShowCards(cardLive, currentCard);
        ShowMana();
        refreshPowerupSlots();
    }

    private static void ShowGain(Label label, string prefix, int gain)
    {
        label.SetActive(gain > 0);
        if (gain <= 0)
            return;

        label.Text = prefix + gain;
        label.Node.StopTweens();
        label.Scaled(GainSwell).Node.ScaleTo(1, GainTime);
    }

    private void ShowRage(int dead)
    {
        bool isBuffed = baseGameScript.IsDamageBuffed(baseGameScript.getCurrentChar()?.CharType);
        (string text, float fill, int percent) = isBuffed ? Buffed : RageSteps[dead < RageSteps.Length ? dead : 0];
        RageBase.SetActive(true);
        TxtPlusDamage.Text = text;
        RageBar.Fill.FillAmount = fill;
        ShowGain(PlusRageValue, "+ %", percent - oldRageValue);
        if (percent > oldRageValue && CurrentUser.isFirstRage)
        {
            CurrentUser.isFirstRage = false;
            CurrentUser.saveGameConfig();
        }

        oldRageValue = percent;
    }

    /// <summary>The strip begins with the current hero, and goes round the list from there.</summary>
    private void ShowCards(List<int> cardLive, int currentCard)
    {
        int first = Math.Max(0, cardLive.IndexOf(currentCard));
        for (int i = 0; i < CardInfo.Length; i++)
        {
            CardInfo[i].Sprite =
                i < cardLive.Count ? Theme.Sprite(CardArt.PictureOf(cardLive[(first + i) % cardLive.Count])) : null;
        }

        summary.CardName.Text = Globals.getCardName(currentCard);
        if (CurrentUser.isMyCard(currentCard) && cardAll is { } card)
            summary.ShowValues(card);
    }

    /// <summary>The bar is full when the dearer of the two power-ups is paid for.</summary>
    private void ShowMana()
    {
        int mana = CurrentArena.CurrentMana;
        ShowGain(PlusManaValue, "+", deckPSkill1.Count > 0 ? mana - oldManaValue : 0);
        oldManaValue = mana;

        int? dearest = null;
        foreach ((PowerUpSlot slot, int id) in slots.Zip(deckPSkill1))
        {
            if (CurrentUser.getCard(id) is not { } card)
                continue;
            slot.ShowMana(card);
            dearest = Math.Max(dearest ?? 0, card.mn);
        }

        ManaBar.Fill.FillAmount = dearest is { } goal ? PowerUpSlot.PaidShare(goal) : 0;
        ManaBar.Label.Text = dearest is { } cost ? $"{Math.Min(mana, cost)}/{cost}" : "";
        if (ManaBar.Fill.FillAmount == 1)
            allSound.playSoundEffect("mana_full");
    }
}
