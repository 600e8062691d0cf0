namespace Morvatch.Protocol;

/// <summary>The default line-up of both sides, as hero card ids.</summary>
public static class CurrentUserDM
{
    public const int PlayChar1 = 1, PlayChar2 = 2, PlayChar3 = 3, PlayChar4 = 4;
    public const int PlayRivalChar1 = 1, PlayRivalChar2 = 2, PlayRivalChar3 = 3, PlayRivalChar4 = 4;
}
