using System.Text.Json;

namespace Morvatch.Client.Core;

/// <summary>
/// What differs between deployments. Each value comes from the environment if it is set there, else from the file beside the
/// program. This is a class and not a record so that printing it does not give away the signature key.
/// </summary>
public sealed class ClientSettings
{
    public const string FileName = "settings.json";

    private const string EventTokenPrefix = "MORVATCH_EVENT_TOKEN_";

    /// <summary>Those of the running game.</summary>
    public static ClientSettings Current { get; internal set; } = new();

    /// <summary>Scheme, host and port of the game-info service. Left empty, the desktop host starts a stand-in.</summary>
    public string GameInfoHost { get; set; } = "";

    /// <summary>Scheme, host and port of the rating service. Left empty, the desktop host uses the game-info host.</summary>
    public string RatingHost { get; set; } = "";

    /// <summary>The invitation to the community's chat. Left empty, the desktop host uses the stand-in's page.</summary>
    public string CommunityLink { get; set; } = "";

    /// <summary>The game's page in the store. Left empty, the desktop host uses the stand-in's page.</summary>
    public string StoreLink { get; set; } = "";

    /// <summary>The 32 characters that client and server sign messages with. Never log it.</summary>
    public string SignatureKey { get; set; } = "";

    /// <summary>The game's token with the attribution service.</summary>
    public string AttributionToken { get; set; } = "";

    /// <summary>The rewarded video's unit with the advertising service.</summary>
    public string AdUnitId { get; set; } = "";

    /// <summary>The attribution service's token for each event, by the event's name.</summary>
    public Dictionary<string, string> EventTokens { get; init; } = [];

    public static ClientSettings Load() => Load(
        Path.Combine(AppContext.BaseDirectory, FileName),
        Environment.GetEnvironmentVariables().Keys.Cast<string>().ToDictionary(name => name, Environment.GetEnvironmentVariable));

    public static ClientSettings Load(string file, IReadOnlyDictionary<string, string?> environment)
    {
        string Choose(string variable, string? stored) =>
            environment.GetValueOrDefault(variable) is { Length: > 0 } value ? value : stored ?? "";

        ClientSettings stored = Read(file);
        var settings = new ClientSettings
        {
            GameInfoHost = Choose("MORVATCH_GAME_INFO_HOST", stored.GameInfoHost).TrimEnd('/'),
            RatingHost = Choose("MORVATCH_RATING_HOST", stored.RatingHost).TrimEnd('/'),
            CommunityLink = Choose("MORVATCH_COMMUNITY_LINK", stored.CommunityLink),
            StoreLink = Choose("MORVATCH_STORE_LINK", stored.StoreLink),
            SignatureKey = Choose("MORVATCH_SIGNATURE_KEY", stored.SignatureKey),
            AttributionToken = Choose("MORVATCH_ATTRIBUTION_TOKEN", stored.AttributionToken),
            AdUnitId = Choose("MORVATCH_AD_UNIT_ID", stored.AdUnitId),
            EventTokens = stored.EventTokens ?? [],
        };
        foreach (string variable in environment.Keys.Where(name => name.StartsWith(EventTokenPrefix, StringComparison.Ordinal)))
        {
            string name = variable[EventTokenPrefix.Length..].ToLowerInvariant();
            settings.EventTokens[name] = Choose(variable, settings.EventToken(name));
        }

        return settings;
    }

    /// <summary>An event without a token of its own goes by its name.</summary>
    public string EventToken(string name) => EventTokens.GetValueOrDefault(name) ?? name;

    private static ClientSettings Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<ClientSettings>(File.ReadAllText(file), JsonSerializerOptions.Web) ?? new();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // The reader's own message can quote the file, and the file holds the key.
            Log.Warning($"{file} could not be read ({e.GetType().Name}).");
            return new();
        }
    }
}
