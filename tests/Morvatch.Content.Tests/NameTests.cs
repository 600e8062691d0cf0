/*
 * Compares the names that the client asks for with the content beside the program. The names come
 * from literals found in the client's source by pattern, from numbered families written out here,
 * and from Globals, which computes them from an id. They all end in AssertExist, which has Exists
 * look each one up according to its Kind. A literal followed by a plus sign is skipped, since it
 * is only the start of a name; names completed by a number are listed as families instead.
 */
using System.Text.RegularExpressions;
using Morvatch.Client.Core;
using Morvatch.Client.Core.Assets;
using Morvatch.Engine.Resources;

namespace Morvatch.Content.Tests;

/// <summary>The content has what the client can ask for, also on paths that no test plays.</summary>
public sealed class NameTests
{
    /// <summary>
    /// Numbers reads these: parts are split at spaces, and each is a single number or a range with
    /// both ends included.
    /// </summary>
    private const string Cards = "1-29", Arenas = "1-6 61 71", Chests = "1 900 996-999", Rarities = "1-4";

    /// <summary>
    /// Static, because xUnit makes a new instance for each case and the content would otherwise be
    /// read again every time.
    /// </summary>
    private static readonly ResourceLibrary Resources = new(ContentFolder.BesideProgram);
    /// <summary>
    /// Has to stand below Resources, since static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly TextSources Texts = TextSources.In(Resources.Content);

    /// <summary>
    /// Public because the public test methods take it as a parameter.
    /// </summary>
    public enum Kind
    {
        Sprite,
        Sound,
        Effect,
        State,
        Clip,
        Text,
    }

    /// <summary>The calls are a pattern for what stands before the name.</summary>
    [Theory]
    [InlineData(Kind.Sprite, @"Theme\.(Picture|Icon|Sprite|Amount|IconButton)\(|getResourceSprite\(|(?=""(icon|glyph)_[a-z])")]
    [InlineData(Kind.Sound, @"playSoundEffect(Delay)?\(")]
    [InlineData(Kind.Effect, @"(ParticleEmitter|BoardEffect)\.(Of|Spawn)\(|ShowEffect\(")]
    [InlineData(Kind.State, @"\.Play\(")]
    public void EveryNameThatTheCodeSpellsOutExists(Kind kind, string calls) =>
        AssertExist(kind, Regex.Matches(ClientSource.Text, $@"(?:{calls})""(?<name>[^""]+)""(?!\s*\+)")
            .Select(call => call.Groups["name"].Value));

    /// <summary>A # stands for each of the numbers.</summary>
    [Theory]
    [InlineData(Kind.Sprite, Cards, "hh_card# hh_card#_h search_card# search_card#s ch# pc#")]
    [InlineData(Kind.Sprite, Rarities, "card_frame# card_close_# shop_daily_card_bg# clan_action_crb_#")]
    [InlineData(Kind.Sprite, Chests, "n_chest# n_chest#_strain n_chest#_open")]
    [InlineData(Kind.Sprite, "1-7", "battle# main_card#")]
    [InlineData(Kind.Sprite, "1-6", "list_arena# list_arena#h hh_list_arena_# hh_list_arena_#_h coins# gems#")]
    [InlineData(Kind.Sprite, "1-8", "btn_game_skill# btn_game_skill#-gs language_flag#")]
    [InlineData(Kind.Sprite, "1-5", "reward_chest# reward_chest#_h medal_stage#")]
    [InlineData(Kind.Sprite, "1-3", "medal_rank#")]
    [InlineData(Kind.Sound, "1-17", "nhero#")]
    [InlineData(Kind.Sound, "1-2", "Click# Cradsroller#")]
    [InlineData(Kind.Clip, "1-20 22-29", "CharacterVideos/#")]
    [InlineData(Kind.Text, Cards, "TXT_SKILL#")]
    [InlineData(Kind.Text, Arenas, "TXT_ARENA_NAME_# TXT_ARENA_DESC#")]
    [InlineData(Kind.Text, Rarities, "TXT_BTN_BOX_RARE#")]
    [InlineData(Kind.Text, "0-66", "TXT_CLAN_CNT_#")]
    [InlineData(Kind.Text, "0-21", "TXT_ACHI_W# TXT_ACHI_WD#")]
    [InlineData(Kind.Text, "1-15", "TXT_HINT# TXT_MASKOT_QUEST_# TXT_MASKOT_QUEST_CLAIM_# TXT_MASKOT_DIALOG_#")]
    [InlineData(Kind.Text, "1-14", "TXT_QUEST_QD# TXT_QUEST_QDD#")]
    [InlineData(Kind.Text, "1-11", "TXT_QUEST_QW# TXT_QUEST_QWD#")]
    [InlineData(Kind.Text, "1-8", "TXT_BATTLE_SKILL_HINT_#")]
    [InlineData(Kind.Text, "1-6", "TXT_BATTLE_GAME_M# TXT_POPUP_CLAN_NEW_M#")]
    [InlineData(Kind.Text, "0-5", "TXT_POPUP_CLAN_DETAIL_LEVEL#")]
    [InlineData(Kind.Text, "1-5", "TXT_BOX_RARE#")]
    [InlineData(Kind.Text, "1-4", "TXT_CLAN_MORE_TYPE# TXT_SETTING_M#")]
    [InlineData(Kind.Text, "1-3", "TXT_MYCLAN_ACTION_BS_#")]
    public void NumberedFamiliesAreWhole(Kind kind, string numbers, string families) =>
        AssertExist(kind,
            from family in families.Split(' ')
            from number in Numbers(numbers)
            select family.Replace("#", $"{number}"));

    /// <summary>Flag 0 stands for no clan; the other multiples of five are never offered.</summary>
    [Fact]
    public void EveryClanFlagIsDrawn() =>
        AssertExist(Kind.Sprite, Numbers("1-99").Where(id => id % 5 != 0).Append(0).Select(id => $"cf{id}"));

    [Fact]
    public void EveryHeroHasItsWholeVoice() => AssertExist(Kind.Sound, Voices());

    /// <summary>
    /// The key is built from the card's name in capitals, so the names from Globals.getCardName and
    /// the keys in the texts have to change together. The invariant form keeps the key the same
    /// under any system language.
    /// </summary>
    [Fact]
    public void EveryPowerUpHasItsName() =>
        AssertExist(Kind.Text, Numbers("17-20 26-29").Select(id => "TXT_SKILL_" + Globals.getCardName(id).ToUpperInvariant()));

    /// <summary>
    /// Five sounds for each of 21 heroes make 105 names before duplicates are dropped.
    /// </summary>
    private static IEnumerable<string> Voices() =>
        Numbers("1-16 21-25").SelectMany(id => new[]
        {
            Globals.getReadySound(id), Globals.getAfraidSound(id), Globals.getAngrySound(id),
            Globals.getCelebreSound(id), Globals.getDeathSound(id),
        });

    /// <summary>
    /// For 996-999 ends holds two numbers and the count is 999 - 996 + 1 = 4. For 900 it holds one,
    /// so ends[^1] is ends[0] and the count is 1.
    /// </summary>
    private static IEnumerable<int> Numbers(string ranges) =>
        from range in ranges.Split(' ')
        let ends = Array.ConvertAll(range.Split('-'), int.Parse)
        from number in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
        select number;

    private static void AssertExist(Kind kind, IEnumerable<string> names)
    {
        string[] wanted = [.. names.Distinct()];
        // Without this, a pattern that no longer matches anything would pass with nothing checked.
        Assert.NotEmpty(wanted);
        Assert.Empty(wanted.Where(name => !Exists(kind, name)).ToArray());
    }

    /// <summary>
    /// A sprite may be found by its name or in the HD folder. A state counts if any rig has it, as
    /// the name alone does not tell which rig plays it. Text is the default arm, so a new Kind
    /// without an arm of its own would be looked up among the texts.
    /// </summary>
    private static bool Exists(Kind kind, string name) => kind switch
    {
        Kind.Sprite => Resources.Sprites.Named(name) is not null || Resources.Sprites.In("HD").Any(sprite => sprite.Name == name),
        Kind.Sound => Resources.Sounds.Find(name) is not null,
        Kind.Effect => Resources.Effects.Find(name) is not null,
        Kind.State => Resources.Rigs.All.Any(rig => rig.FindState(name) is not null),
        Kind.Clip => Resources.Clips.Find(name) is not null,
        _ => Texts.Entries.ContainsKey(name),
    };
}
