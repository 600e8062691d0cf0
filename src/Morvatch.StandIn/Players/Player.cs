using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Players;

/// <summary>The way to one player's state and client within a transaction. Two of these are equal when their ids are.</summary>
public sealed record Player(World World, string Id)
{
    public Account Account => State<Account>();

    public Wallet Wallet => new(this);

    public Standing Standing => new(this);

    public CardCollection Cards => new(this);

    public Decks Decks => State<Decks>();

    public ChestSlots Chests => new(this);

    public bool IsOnline => World.Realm.Online.ContainsKey(Id);

    public bool IsComputer => Id == Account.Alias;

    /// <summary>This player's document of a class, made new at first use and saved with the transaction.</summary>
    public T State<T>() where T : class, new() => World.Documents.Get<T>(Id);

    /// <summary>The only id that may go into a message: the real one for the player itself, the alias for anybody else.</summary>
    public string IdFor(Player viewer) => viewer.Id == Id ? Id : Account.Alias;

    /// <summary>The reverse of <see cref="IdFor"/>: whom this player means by an id in a message.</summary>
    public Player? Resolve(string seenId) => seenId == Id ? this : World.Players.FindByAlias(seenId);

    /// <summary>This player as an opponent or a clan mate sees them.</summary>
    public UserDM Summary(Player viewer) =>
        Fill(new UserDM { uid = IdFor(viewer), n = Account.Nick, l = Standing.Level, el = Standing.Elo });

    /// <summary>Tells every feature that listens.</summary>
    public void Did(Deed deed) => World.Realm.Routes.Announce(this, deed);

    /// <summary>Has every feature fill in its keys of a record for this player. Pushing a success does so by itself.</summary>
    public T Fill<T>(T record) where T : class
    {
        World.Realm.Routes.Complete(this, record);
        return record;
    }

    /// <summary>Sends a message as it is now, once the transaction is stored. A player who is offline misses it.</summary>
    public void Push(int code, ReceiveBaseDM message)
    {
        message.c = code;
        if (message.err == 0)
            Fill(message);
        if (!World.Realm.Online.TryGetValue(Id, out var connection))
            return;

        string line = MessageText.WriteReceived(message);
        World.OnceStored(() => connection.Send(line));
    }

    /// <summary>The alias, so that no log shows a login.</summary>
    public override string ToString() => Account.Alias;
}
