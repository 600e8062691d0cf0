namespace Morvatch.Client.Home.Cards;

/// <summary>What every view of a card says about it.</summary>
public static class CardFacts
{
    /// <summary>The one skill whose numbers are not percentages.</summary>
    private const int GlassCard = 29;

    extension(CardAll card)
    {
        public bool IsSkill => card.tt == CurrentUser.SkillType;

        public bool IsOwned => CurrentUser.isMyCard(card.ci);

        public bool HasNextLevel => card.cl < card.cli.l;

        public bool HasCopiesToUpgrade => card.ca >= card.cli.ca;

        /// <summary>A hero's name is the same in every language.</summary>
        public string Title => card.IsSkill
            ? CLanguage.gLT("TXT_SKILL_" + Globals.getCardName(card.ci).ToUpperInvariant())
            : Globals.getCardName(card.ci);

        public string Description => CLanguage.gLT($"TXT_SKILL{card.ci}");

        public string LevelText => card.cl >= 1 ? CLanguage.Format("TXT_LEVEL_N", card.cl) : "";

        /// <summary>Goes before the attack and the hit points.</summary>
        public string ValuePrefix => card.IsSkill && card.ci != GlassCard ? "%" : "";
    }

    /// <summary>Shows what a level costs: coins if it takes any, else gems, else nothing.</summary>
    public static void ShowCost(this Amount amount, CardLevelInfo level)
    {
        (string icon, int price) = level.coi > 0 ? ("icon_coin", level.coi) : ("icon_gem", level.gem);
        amount.Icon.Sprite = Theme.Sprite(icon);
        amount.Text = Globals.FormatCoins(price);
        amount.SetActive(price > 0);
    }

    /// <summary>The cards of one type in the catalogue's order: the owned ones as the player has them, then the others.</summary>
    public static IEnumerable<CardAll> OwnedFirst(int type) =>
        CurrentUser.cardsNorm
            .Where(card => card.tt == type)
            .DistinctBy(card => card.ci)
            .Select(card => CurrentUser.getMyCard(card.ci) ?? card)
            .OrderBy(card => !card.IsOwned);

    /// <summary>As <see cref="OwnedFirst"/>, with the heroes that have the copies for an upgrade before all others.</summary>
    public static IEnumerable<CardAll> ReadyFirst(int type) =>
        OwnedFirst(type).OrderByDescending(card => card is { IsSkill: false, IsOwned: true, IsReadyToUpgrade: true });

    /// <summary>The card ids of the deck that takes that type of card.</summary>
    public static List<int> DeckOf(int type) => type == CurrentUser.HeroType ? CurrentUser.deckCard1 : CurrentUser.deckPSkill1;
}
