namespace Morvatch.Client.Core.State;

public static partial class CurrentUser
{
    // The card types, each of which has a deck.
    public const int HeroType = 0, SkillType = 1;

    private const int HeroSlots = 4, SkillSlots = 2;

    // The catalogue, by ascending and by descending sort key. The two share their cards.
    public static readonly List<CardAll> cardsNorm = [], cardsTop = [];

    public static readonly List<CardAll> mycards = [];

    // Card ids by slot, 0 for an empty one.
    public static readonly List<int> deckCard1 = [], deckPSkill1 = [];

    /// <summary>How many new cards have come unasked.</summary>
    public static int newCardCount;

    /// <summary>Raised after a deck has arrived, with 1 for the heroes and 2 for the skills.</summary>
    public static event Action<int>? DeckCardUpdated;

    public static CardAll? getCard(int cid) => Find(cardsNorm, cid);

    public static CardAll? getAllCard(int cid) => Find(cardsTop, cid);

    public static CardAll? getMyCard(int cid) => Find(mycards, cid);

    public static bool isMyCard(int cid) => getMyCard(cid) is not null;

    public static bool isMyDeck(int cid) => deckCard1.Contains(cid) || deckPSkill1.Contains(cid);

    /// <summary>Adds to the copies of a card that the player owns.</summary>
    public static void setMyCardCount(int cid, int count) => getMyCard(cid)?.ca += count;

    public static int getUpgradeCount() => mycards.Count(card => card.IsReadyToUpgrade);

    /// <summary>Adds the copies of the cards that the player owns, and the others as new cards.</summary>
    public static void GainCards(IEnumerable<CardAll> gained)
    {
        foreach (CardAll card in gained)
        {
            if (isMyCard(card.ci))
            {
                setMyCardCount(card.ci, card.ccc);
            }
            else
            {
                mycards.Add(card);
                newCardCount++;
            }
        }
    }

    /// <summary>Replaces the catalogue and the player's cards, and asks for the decks.</summary>
    public static void LoadCards(CardAll[] cards, CardAll[] mycards)
    {
        if (deckCard1.Count == 0)
            deckCard1.AddRange(new int[HeroSlots]);
        if (deckPSkill1.Count == 0)
            deckPSkill1.AddRange(new int[SkillSlots]);

        cardsNorm.Refill(cards);
        cardsTop.Refill(cards);
        SortByExchange(cardsNorm, (later, earlier) => later.srt < earlier.srt);
        SortByExchange(cardsTop, (later, earlier) => later.srt > earlier.srt);
        CurrentUser.mycards.Refill(mycards);
        resetDeck();
    }

    public static void loadDeckCards(int deck_type) =>
        SocketService.Instance.sendData(new SendGetUserDeck { card_type = deck_type });

    /// <summary>Asks for both decks.</summary>
    public static void resetDeck()
    {
        loadDeckCards(HeroType);
        loadDeckCards(SkillType);
    }

    /// <summary>Puts a card into a slot. One that is in the deck already changes places with the slot's card.</summary>
    public static void saveDeckCards(int slot_index, int card_id, int card_type)
    {
        if (card_id == 0)
            return;

        SocketService.Instance.sendData(new SendUpdateUserDeck
        {
            c = Globals.COMMAND_UPDATE_USER_DECK,
            slot_index = slot_index,
            card_id = card_id,
            card_type = card_type,
        });

        List<int>? deck = (getMyCard(card_id)?.tt ?? card_type) switch
        {
            HeroType => deckCard1,
            SkillType => deckPSkill1,
            _ => null,
        };
        if (deck is null || !HasSlot(deck, slot_index))
            return;

        if (deck.IndexOf(card_id) is >= 0 and var former)
            deck[former] = deck[slot_index];
        deck[slot_index] = card_id;
    }

    public static void Registration() => SocketService.Instance.DataReceived += OnDataReceived;

    public static void UnRegistration() => SocketService.Instance.DataReceived -= OnDataReceived;

    /// <summary>Applies a deck, all of it to the deck that its first row names.</summary>
    public static void OnDataReceived(ReceiveBaseDM message)
    {
        if (message is not ReceiveDeckCard { data: [var first, ..] rows })
            return;

        List<int> deck = first.card_type == HeroType ? deckCard1 : deckPSkill1;
        foreach (MyDeckCard row in rows.Where(row => HasSlot(deck, row.slot_index)))
            deck[row.slot_index] = row.card_id;
        DeckCardUpdated?.Invoke(first.card_type + 1);
    }

    private static bool HasSlot(List<int> deck, int slot) => slot >= 0 && slot < deck.Count;

    private static CardAll? Find(List<CardAll> cards, int cid)
    {
        foreach (CardAll card in cards)
        {
            if (card.ci == cid)
                return card;
        }

        return null;
    }

    /// <summary>No library sort leaves cards with equal keys in the order that players know.</summary>
    private static void SortByExchange(List<CardAll> cards, Func<CardAll, CardAll, bool> goesBefore)
    {
        for (int i = 0; i < cards.Count; i++)
        {
            for (int j = i + 1; j < cards.Count; j++)
            {
                if (goesBefore(cards[j], cards[i]))
                    (cards[i], cards[j]) = (cards[j], cards[i]);
            }
        }
    }
}
