namespace Morvatch.Client.Core.State;

/// <summary>The tutorial's whole state: its current step. The screens that it leads through move it on.</summary>
public static class TutorialBase
{
    // In the order in which a player passes them.
    public const int NOPE = 0;
    public const int FIRST_BATTLE = 1;
    public const int OPEN_BOX1_1 = 2, OPEN_BOX1_2 = 3, OPEN_BOX1_3 = 4, OPEN_BOX1_4 = 5, OPEN_BOX1_5 = 21;
    public const int CARD_UPGRADE1_1 = 6, CARD_UPGRADE1_2 = 7, CARD_UPGRADE1_3 = 8;
    public const int CARD_UPGRADE1_4 = 9, CARD_UPGRADE1_5 = 10;
    public const int SKILL_SELECT1 = 23, SKILL_SELECT2 = 24, SKILL_SELECT3 = 25, SKILL_SELECT4 = 26;
    public const int SECOND_BATTLE = 15;
    public const int OPEN_BOX2_1 = 16, OPEN_BOX2_2 = 17, OPEN_BOX2_3 = 18, OPEN_BOX2_4 = 19, OPEN_BOX2_5 = 22;
    public const int CARD_SELECT1 = 11, CARD_SELECT2 = 12, CARD_SELECT3 = 13, CARD_SELECT4 = 14;
    public const int LAST_BATTLE = 20;

    // Never entered.
    public const int THROPHY1 = 27, THROPHY2 = 28, CHANGE_USER = 29;

    private static int _tutorialProgress;

    /// <summary>Setting it also stores the step at which a restart resumes.</summary>
    public static int TutorialProgress
    {
        get => _tutorialProgress;
        set
        {
            _tutorialProgress = value;
            Preferences preferences = Stage.Current.Platform.Preferences;
            preferences.SetInt(PreferenceKeys.TutorialPlayed, ResumeStepOf(value));

            // At once: a start that still finds the first battle's step forgets the player.
            preferences.Flush();
        }
    }

    /// <summary>The start of the step's stage.</summary>
    public static int ResumeStepOf(int step) => step switch
    {
        FIRST_BATTLE => FIRST_BATTLE,
        OPEN_BOX1_1 or OPEN_BOX1_2 or OPEN_BOX1_3 or OPEN_BOX1_4 => OPEN_BOX1_1,
        OPEN_BOX1_5 or CARD_UPGRADE1_1 or CARD_UPGRADE1_2 or CARD_UPGRADE1_3 => CARD_UPGRADE1_1,
        CARD_UPGRADE1_4 or CARD_UPGRADE1_5 or SKILL_SELECT1 or SKILL_SELECT2 or SKILL_SELECT3 => SKILL_SELECT1,
        SKILL_SELECT4 or SECOND_BATTLE => SECOND_BATTLE,
        OPEN_BOX2_1 or OPEN_BOX2_2 => OPEN_BOX2_1,
        CARD_SELECT1 or CARD_SELECT2 or CARD_SELECT3 or CARD_SELECT4 => CARD_SELECT1,
        _ => NOPE,
    };
}
