using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Tutorial;

/// <summary>Tells every client that the tutorial is over, so that none starts it.</summary>
public sealed class TutorialFeature : IFeature
{
    public void Register(Routes on) =>
        on.Request(COMMAND_REQUEST_PLAYED_TUTORIAL, request => request.Reply(new ReceiveRequestTutorialPlayed { data = true }));
}
