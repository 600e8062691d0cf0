namespace Morvatch.Client.Core.Net;

// Keeping a quiet connection alive, and replacing a lost one.
public sealed partial class SocketService
{
    /// <summary>How many ping steps may pass without a ping.</summary>
    private const int PING_DELTA_TIME = 120;
    private const float PingStepSeconds = 2;
    private const float _timeForReconnect = 3;

    // Both under the connection's lock. Every running ping loop advances the one count.
    private bool isSendPing;
    private int PING_CURRENT_TIME;

    private StepTask? ownPingLoop;

    /// <summary>For how many seconds the connection has been down.</summary>
    private float _timer;

    /// <summary>A ping loop. It runs from a login to the end of that connection.</summary>
    public IEnumerable<Wait> sendPing()
    {
        while (TakePingStep(out bool isDue))
        {
            if (isDue)
                sendData(new SendPingDM { c = Globals.COMMAND_PING });
            yield return Wait.RealSeconds(PingStepSeconds);
        }
    }

    private bool TakePingStep(out bool isDue)
    {
        lock (connectionLock)
        {
            isDue = isSendPing && ++PING_CURRENT_TIME > PING_DELTA_TIME;
            if (isDue)
                PING_CURRENT_TIME = 0;
            return isSendPing;
        }
    }

    private void StartPinging()
    {
        lock (connectionLock)
        {
            isSendPing = true;
            PING_CURRENT_TIME = 0;
        }

        // After a quick reconnect the earlier loop has not yet woken to see that its connection ended.
        ownPingLoop?.Stop();
        ownPingLoop = StartTask(sendPing());
    }

    private void WatchConnection()
    {
        if (IsConnected && Stage.Platform.Device.IsNetworkReachable)
        {
            _timer = 0;
            return;
        }

        if (!IsConnecting)
            _timer += Clock.FrameTime;
        if (BaseMonoScript.Current is not { } scene)
            return;

        scene.ShowConnectionDown();
        if (_timer > _timeForReconnect)
        {
            scene.getConfigDataInvoke();
            _timer = 0;
        }
    }
}
