namespace Morvatch.Protocol;

/// <summary>The tutorial is over.</summary>
public sealed class SendTutorialPlayedDM : SendBaseDM
{
    public int tutorial_id;

    public SendTutorialPlayedDM() => c = MessageCodes.COMMAND_TUTORIAL_PLAYED;
}

/// <summary>Asks whether the tutorial is over.</summary>
public sealed class SendRequestTutorialPlayed : SendBaseDM;

/// <summary>Says whether the tutorial is over.</summary>
public sealed class ReceiveRequestTutorialPlayed : ReceiveBaseDM
{
    public bool data;
}
