using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Dispatch;

/// <summary>A signed message from a player who is logged in.</summary>
public sealed class Request(Player player, SendBaseDM message)
{
    /// <summary>An <c>err</c> to which the client gives no meaning of its own.</summary>
    public const int Refused = 99;

    public Player Player => player;

    public World World => player.World;

    public int Code => message.c;

    /// <summary>Answers under the request's own code.</summary>
    public void Reply(ReceiveBaseDM reply)
    {
        reply.mc = message.mc;
        player.Push(Code, reply);
    }

    /// <summary>Answers with an error and nothing else. It undoes nothing, so check first and change afterwards.</summary>
    public void Refuse(int error = Refused) => Reply(new ReceiveBaseDM { err = error });
}
