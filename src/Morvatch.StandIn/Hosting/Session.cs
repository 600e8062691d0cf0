using System.Text.Json;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Hosting;

/// <summary>Checks what arrives on one connection, logs its player in and passes the rest to the features.</summary>
internal sealed class Session(Realm realm, Connection connection)
{
    private readonly Signature signature = new(realm.Options.SignatureKey);

    public void Handle(string line)
    {
        if (connection.IsClosing || Read(line) is not { } message)
            return;

        bool isSigned = signature.IsValid(message);
        if (!isSigned)
            realm.Options.Warn($"Message {message.c} has a wrong signature.");

        if (message is SendAuthDM login)
        {
            if (!isSigned || !PlayerDirectory.IsLoginId(login.uid) || !LogIn(login))
                Refuse(login);
        }
        else if (isSigned && message.c == COMMAND_DISCONNECT_ME)
        {
            End();
            connection.Close();
        }
        else if (isSigned && connection.PlayerId is { } id && realm.Options.Admit(id, message))
            Route(message);
    }

    public void End() => realm.TryRun(world => LogOut(world, connection));

    private SendBaseDM? Read(string line)
    {
        try
        {
            return MessageText.ReadSent(line);
        }
        catch (JsonException)
        {
            // The line is left out: it may hold a player's id.
            realm.Options.Warn("A malformed message was dropped.");
            return null;
        }
    }

    private bool LogIn(SendAuthDM login)
    {
        // A player has one connection: a client that comes back may be here before its old line is seen to be dead.
        realm.TryRun(world =>
        {
            LogOut(world, connection);
            if (realm.Online.TryGetValue(login.uid, out var previous))
            {
                previous.Close();
                LogOut(world, previous);
            }
        });

        bool isIn = realm.TryRun(world =>
        {
            var player = world.Players.FindOrCreate(login.uid);
            connection.PlayerId = player.Id;
            realm.Online[player.Id] = connection;
            player.Push(COMMAND_LOGIN, new ReceiveAuthDM { mc = login.mc + 1 });
        });

        if (!isIn)
            End();
        return isIn;
    }

    private void LogOut(World world, Connection leaving)
    {
        if (leaving.PlayerId is not { } id)
            return;

        leaving.PlayerId = null;
        if (realm.Online.GetValueOrDefault(id) == leaving && realm.Online.Remove(id))
            world.Players.Find(id)?.Did(new WentOffline());
    }

    private void Route(SendBaseDM message)
    {
        var route = realm.Routes.FindMessage(message.c);
        bool isHandled = route is { Handle: var handle } && realm.TryRun(world =>
        {
            if (connection.PlayerId is { } id)
                handle(new Request(world.Players[id], message), message);
        });

        // The client's overlay has no time-out, so a request must be answered even when it cannot be served.
        if (!isHandled && (route?.IsAwaited ?? MessageTable.ReceivedAs(message.c) is not null))
            Refuse(message);
    }

    private void Refuse(SendBaseDM message) =>
        connection.Send(WireJson.Write(new ReceiveBaseDM { c = message.c, mc = message.mc, err = Request.Refused }));
}
