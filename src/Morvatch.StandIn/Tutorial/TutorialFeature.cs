using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Tutorial;

/// <summary>Remembers who has finished the tutorial. Its steps are the client's own business.</summary>
public sealed class TutorialFeature : IFeature
{
    public void Register(Routes on)
    {
        on.Request(COMMAND_REQUEST_PLAYED_TUTORIAL,
            request => request.Reply(new ReceiveRequestTutorialPlayed { data = request.Player.Account.HasFinishedTutorial }));
        on.Notice<SendTutorialPlayedDM>(COMMAND_TUTORIAL_PLAYED,
            (request, _) => request.Player.Account.HasFinishedTutorial = true);
    }
}
