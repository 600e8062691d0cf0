namespace Morvatch.Protocol;

/// <summary>An achievement at the player's stage of it.</summary>
public sealed class Achievement
{
    public const int Stages = 5;

    public int i; // type
    public int m, s, c; // progress, stage (0 to 5), target
    public int g, e; // gold and gems it pays
    public bool l; // claimable
    public bool isClaimAnim; // set by the client
}

/// <summary>A daily or weekly quest.</summary>
public sealed class Quests
{
    public const int Daily = 1, Weekly = 2;

    public int i; // id
    public int m, c; // progress, target
    public int g, e; // gold and gems it pays
    public bool l; // claimable
    public long ed; // end
    public int qm; // 1 daily, 2 weekly
}

/// <summary>Asks for the achievements.</summary>
public sealed class SendAchievementListDM : SendBaseDM;

/// <summary>The achievements.</summary>
public sealed class ReceiveAchievementListDM : ReceiveBaseDM
{
    public Achievement[] al = [];
}

/// <summary>Claims an achievement's stage.</summary>
public sealed class SendAchievementClaimDM : SendBaseDM
{
    public int at; // achievement type
}

/// <summary>An achievement's stage is paid.</summary>
public sealed class ReceiveAchievementClaimDM : ReceiveBaseDM
{
    public Achievement al = new(), alm = new(); // the one claimed, the one to feature
    public long coi, gem; // new totals
    public int ssl, ssc; // star level and stars
    public long ssed; // end of the star period
    public int sslc; // stars the level needs
}

/// <summary>Asks for the quests.</summary>
public sealed class SendQuestListDM : SendBaseDM;

/// <summary>The quests.</summary>
public sealed class ReceiveQuestListDM : ReceiveBaseDM
{
    public Quests[] ql = [];
}

/// <summary>Claims a quest.</summary>
public sealed class SendQuestClaimDM : SendBaseDM
{
    public int at; // quest id
    public int m; // 1 daily, 2 weekly
}

/// <summary>A quest is paid.</summary>
public sealed class ReceiveQuestClaimDM : ReceiveBaseDM
{
    public int at, m; // as requested
    public long coi, gem; // new totals
    public Quests qq = new(); // the one to feature
    public int ssl, ssc; // star level and stars
    public long ssed; // end of the star period
    public int sslc; // stars the level needs
}

/// <summary>Asks which achievement and quest to feature.</summary>
public sealed class SendGetAchiQuestList : SendBaseDM;

/// <summary>The achievement and quest to feature.</summary>
public sealed class ReceiveGetAchiQuestList : ReceiveBaseDM
{
    public Achievement al = new();
    public Quests qq = new();
}
