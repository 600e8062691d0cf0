/*
 * Takes in support letters and ratings over HTTP, and a game message that marks a visit to the
 * store. Each HTTP handler checks its values before it writes, so an answer of "0" means that
 * nothing was changed.
 */
using System.Globalization;
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Feedback;

/// <summary>The support and rating services. What they receive is stored and goes no further.</summary>
public sealed class FeedbackFeature : IFeature
{
    private const string SupportPath = "/morvatch_services/support", RatingPath = "/services_krenfold/rating.php";
    private const string Stored = "1", NotStored = "0";
    private const int MostStars = 5;

    public void Register(Routes on)
    {
        on.GameInfo((document, url) => document.link_support = url + SupportPath);
        on.Http(SupportPath, TakeLetter);
        on.Http(RatingPath, TakeRating);
        on.Notice<SendRateDM>(COMMAND_ISRATE, (request, _) => request.Player.State<PlayerRating>().HasVisitedStore = true);
    }

    private static string TakeLetter(WebCall call)
    {
        if (call["mail"].LastIndexOf('@') < 1 || call["desc"].Length == 0)
            return NotStored;

        var letter = new SupportLetter(call.World.Now, call["name"], call["mail"], call["desc"], call["port"]);
        call.World.Documents.Get<SupportInbox>().Add(letter);
        return Stored;
    }

    private static string TakeRating(WebCall call)
    {
        // An unknown uid gives null, which fails the pattern just as a computer player does.
        if (call.Player is not { IsComputer: false } player
            || !int.TryParse(call["rating"], CultureInfo.InvariantCulture, out int stars)
            || stars is < 1 or > MostStars)
        {
            return NotStored;
        }

        // A second rating overwrites the first, while HasVisitedStore keeps its value.
        var rating = player.State<PlayerRating>();
        (rating.Stars, rating.Comment) = (stars, call["description"]);
        return Stored;
    }
}
