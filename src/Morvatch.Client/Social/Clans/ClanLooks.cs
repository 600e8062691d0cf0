namespace Morvatch.Client.Social.Clans;

/// <summary>How the clan screens show a clan's flag, type and country.</summary>
internal static class ClanLooks
{
    public const int AnyType = 0, OpenType = 1, ClosedType = 2, RequestType = 3;

    /// <summary>What one press of an arrow adds to a least elo.</summary>
    public const int EloStep = 200;

    private const float FlagAspect = 140f / 120;

    /// <summary>The room for a flag.</summary>
    public static Image Flag(float width) => Theme.Picture().Sized(width, width * FlagAspect);

    public static Image Showing(this Image image, int flag)
    {
        image.Sprite = ResourceUI.getResourceSprite(ClanArt.FlagOf(flag));
        return image;
    }

    /// <summary>Empty for a type that has no name.</summary>
    public static string TypeName(int type) =>
        type is >= AnyType and <= RequestType ? CLanguage.gLT($"TXT_CLAN_MORE_TYPE{type + 1}") : "";

    /// <summary>Empty for an index outside the list.</summary>
    public static string CountryName(int index) => Globals.ClanCountrys.ElementAtOrDefault(index)?.cn ?? "";

    /// <summary>The type before or after another, round and round among those from <paramref name="first"/> on.</summary>
    public static int TypeBeside(int type, int step, int first) =>
        type + step > RequestType ? first : type + step < first ? RequestType : type + step;
}
