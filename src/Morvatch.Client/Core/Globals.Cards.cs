/*
 * Answers questions about cards, heroes and power-ups from two small tables and from the skill
 * code. Names and voices are found by card id, and the clip names are built from the voice. The
 * hero predicates compare the single kind that HeroKinds gives a skill code, so no code can
 * satisfy two different kinds. Ids outside the tables give an empty text instead of an exception.
 */
namespace Morvatch.Client.Core;

// Names and voices go by card id; what a hero or a power-up does goes by its skill code.
public abstract partial class Globals
{
    public const int BossCardId = 21;
    /// <summary>
    /// Must equal the length of Cards, since the lookups check against it before indexing; a new
    /// card needs both changed.
    /// </summary>
    public const int LastCardId = 29;

    /// <summary>
    /// The jump skills count up from here: code 50 strikes 1 target and code 52 strikes 3.
    /// </summary>
    private const int FirstJumpSkill = 50;

    /// <summary>From card 1 on. A voice is the stem of the hero's clips, and need not match the name.</summary>
    private static readonly (string Name, string Voice)[] Cards =
    [
        ("Matmus", "Matmus"), ("Wifal", "Wifal"), ("Efe", "Efe"), ("M.Re", "Tinito"), ("Ronin", "Ronin"),
        ("Rowar", "Rovar"), ("Jumper", "Jumper"), ("Haniko", "Besso"), ("217", "217A"), ("Xein", "Xein"),
        ("Tedar", "Tedar"), ("Waller", "Waller"), ("Resa", "Resa"), ("Dawn", "Dawn"), ("Ozzy", "Miya"),
        ("Valky", "Ved"), ("Meteor", ""), ("Wind", ""), ("Teleport", ""), ("Steal", ""),
        ("Boss", "Boss"), ("Bull", "Bull"), ("Rounder", ""), ("Twin Blade", "Rounder"), ("Plasma", "TweenBlade"),
        ("HP+", ""), ("Attack+", ""), ("Choose", ""), ("Glass", ""),
    ];

    /// <summary>From type 1 on.</summary>
    private static readonly string[] PowerUps = ["Meteor", "Wind", "Teleport", "Steal", "HP+", "Attack+", "Choose", "Glass"];

    public static string getCardName(int cid) => cid is >= 1 and <= LastCardId ? Cards[cid - 1].Name : "";

    /// <summary>
    /// Card 24 is named "Twin Blade" but its voice is "Rounder", while card 23, named "Rounder",
    /// has none. Build clip names from this and not from getCardName.
    /// </summary>
    public static string getSoundName(int cid) => cid is >= 1 and <= LastCardId ? Cards[cid - 1].Voice : "";

    /// <summary>
    /// The digit picks the clip of the voice, so card 4 gives "Tinito1". A card without a voice
    /// gives the digit alone, not an empty text.
    /// </summary>
    public static string getReadySound(int cid) => getSoundName(cid) + "1";

    public static string getAfraidSound(int cid) => getSoundName(cid) + "4";

    public static string getAngrySound(int cid) => getSoundName(cid) + "5";

    public static string getCelebreSound(int cid) => getSoundName(cid) + "6";

    public static string getDeathSound(int cid) => getSoundName(cid) + "7";

    /// <summary>Whether the card has an animated body instead of a still picture.</summary>
    public static bool isAnimChar(int charid) => charid is (>= 1 and <= 16) or (>= 22 and <= 25);

    public static bool isWariorCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Punch;

    /// <summary>
    /// The same test under a second spelling; it forwards, so the two cannot drift apart.
    /// </summary>
    public static bool isWarriorCharSkill(int charSkill) => isWariorCharSkill(charSkill);

    public static bool isArcherCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Bow;

    public static bool isStormCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Storm;

    public static bool isHealCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Heal;

    public static bool isJumpCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Jump;

    public static bool isBigBoyCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.BigBoy;

    public static bool isHookCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Hook;

    public static bool isWallerCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Waller;

    public static bool isDivideCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Divide;

    public static bool isArnoldCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Arnold;

    public static bool isPlasmaCharSkill(int charSkill) => HeroKinds.Of(charSkill) == HeroKind.Plasma;

    /// <summary>How many targets a jumping hero strikes; 0 for any other.</summary>
    public static int getJumpCharCount(int charSkill) => isJumpCharSkill(charSkill) ? charSkill - FirstJumpSkill + 1 : 0;

    /// <summary>
    /// The codes tested from here on agree with the one-based places in PowerUps: 1 is Meteor, 4 is
    /// Steal and 8 is Glass.
    /// </summary>
    public static bool isMeteorSkill(int charSkill) => charSkill == 1;

    public static bool isWindSkill(int charSkill) => charSkill == 2;

    public static bool isTransportSkill(int charSkill) => charSkill == 3;

    public static bool isStealSkill(int charSkill) => charSkill == 4;

    public static bool isGlassSkill(int charSkill) => charSkill == 8;

    /// <summary>
    /// Type 0 or below becomes a negative index, for which ElementAtOrDefault gives null as it does
    /// past the end, so both come out as an empty text.
    /// </summary>
    public static string getPowerUpString(int pType) => PowerUps.ElementAtOrDefault(pType - 1) ?? "";
}
