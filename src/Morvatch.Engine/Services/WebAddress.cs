namespace Morvatch.Engine.Services;

/// <summary>The only kind of address that the game fetches or opens: absolute, and http or https.</summary>
public static class WebAddress
{
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>A query with its question mark, the values escaped and in the order given.</summary>
    public static string Query(params IEnumerable<(string Name, string Value)> fields) =>
        "?" + string.Join('&', fields.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}"));

    /// <summary>The address as the log may show it: a query can carry the player's id, which is their login.</summary>
    public static string ForLog(Uri address) =>
        address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
}
