using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Accounts;

/// <summary>Lets a player choose a nick, over the connection or through a signed web call.</summary>
public sealed class NameFeature : IFeature
{
    private const string RenamePath = "/morvatch_services/rename";

    /// <summary>
    /// In letters as a reader sees them, a letter with its marks being one: two is a whole name in Chinese, and a name
    /// whose vowels are marks takes twice as many characters as it shows.
    /// </summary>
    private const int ShortestNick = 2, LongestNick = 16;

    /// <summary>No person may pass for one of the stand-in's own players.</summary>
    private const string ReservedStart = "Computer";

    /// <summary>The client has a text for each of these numbers.</summary>
    private enum Verdict
    {
        Accepted,
        TooShort,
        TooLong,
        BadCharacter,
        Taken,
    }

    public void Register(Routes on)
    {
        on.Request<SendChangeNameDM>(COMMAND_CHANGE_USER_NAME, (request, asked) =>
        {
            Verdict verdict = Rename(request.Player, asked.n);
            request.Reply(new ReceiveChangeNameDM { err = (int)verdict, name = request.Player.Account.Nick });
        });
        on.GameInfo((document, url) => document.link_change_user_info = url + RenamePath);
        on.Http(RenamePath, call => IsSigned(call) && call.Player is { IsComputer: false } player
            ? ((int)Rename(player, call["nick"])).ToString(CultureInfo.InvariantCulture)
            : null);
    }

    private static bool IsSigned(WebCall call)
    {
        string key = call.World.Realm.Options.SignatureKey;
        string expected = Signature.Md5Sum(key + call["uid"] + call["nick"] + key);
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(call["h"]));
    }

    private static Verdict Rename(Player player, string typed)
    {
        string nick = string.Join(' ', typed.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Verdict verdict = new StringInfo(nick).LengthInTextElements switch
        {
            < ShortestNick => Verdict.TooShort,
            > LongestNick => Verdict.TooLong,
            _ when !nick.EnumerateRunes().All(IsAllowed) => Verdict.BadCharacter,
            _ when IsTaken(nick, player) => Verdict.Taken,
            _ => Verdict.Accepted,
        };
        if (verdict == Verdict.Accepted)
            player.Account.Nick = nick;
        return verdict;
    }

    /// <summary>
    /// A letter's marks are part of it: many scripts, such as Devanagari and Thai, write vowels as marks on a consonant.
    /// </summary>
    private static bool IsAllowed(Rune letter) =>
        Rune.IsLetterOrDigit(letter)
        || Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
        || letter.Value is ' ' or '_' or '-' or '.';

    private static bool IsTaken(string nick, Player asker) =>
        nick.StartsWith(ReservedStart, StringComparison.OrdinalIgnoreCase)
        || asker.World.Players.All.Except([asker])
            .Any(other => other.Account.Nick.Equals(nick, StringComparison.OrdinalIgnoreCase));
}
