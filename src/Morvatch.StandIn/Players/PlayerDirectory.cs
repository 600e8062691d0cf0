using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Players;

/// <summary>Finds and creates players. An id is its player's login, so others only ever get to see an alias.</summary>
public sealed class PlayerDirectory(World world)
{
    private const string AliasPrefix = "alias-";
    private const int MaxIdLength = 64;

    public IEnumerable<Player> All => world.Documents.All<Account>().Select(entry => this[entry.Key]);

    public IEnumerable<Player> Online => [.. world.Realm.Online.Keys.Select(id => this[id])];

    /// <summary>A player who is known to exist.</summary>
    public Player this[string id] => new(world, id);

    public static bool IsLoginId(string id) =>
        id.Length is > 0 and <= MaxIdLength
        && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
        && !id.StartsWith(AliasPrefix, StringComparison.Ordinal);

    public Player? Find(string id) => world.Documents.Find<Account>(id) is null ? null : this[id];

    public Player? FindByAlias(string alias) => world.Documents.Find<AliasOwner>(alias) is { } owner ? this[owner.Id] : null;

    public Player FindOrCreate(string id) => Find(id) ?? Create(id, nick: null);

    /// <summary>Makes a player whose id is its alias, and as whom nobody can therefore log in.</summary>
    public Player CreateComputer(string nick) => Create(id: null, nick);

    private Player Create(string? id, string? nick)
    {
        int number = world.Documents.NextId<Account>();
        string alias = $"{AliasPrefix}{number}";
        id ??= alias;
        world.Documents.Put(id, new Account { Alias = alias, Nick = nick ?? $"Player{number}", CreatedAt = world.Now });
        world.Documents.Put(alias, new AliasOwner(id));

        var player = this[id];
        player.Did(new PlayerCreated());
        return player;
    }

    private sealed record AliasOwner(string Id);
}
