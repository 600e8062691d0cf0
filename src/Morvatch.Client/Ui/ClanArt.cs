namespace Morvatch.Client.Ui;

/// <summary>The name under which the content has a clan's flag.</summary>
public static class ClanArt
{
    public static string FlagOf(int flag) => $"cf{flag}";
}
