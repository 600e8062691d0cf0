namespace Morvatch.Client.Tests.Battle;

internal static class SentMessages
{
    /// <summary>How many messages of a code the server has had from this client, once the network is at rest.</summary>
    public static int CountSent(this Game game, int code)
    {
        game.CatchUp();
        return game.Sent.Count(message => message.c == code);
    }
}
