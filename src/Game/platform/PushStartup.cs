using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Platform;

/// <summary>Push start-up: the desktop has no push client, so starting it is one log line.</summary>
public static class PushStartup
{
    public static void InitPushService(bool isUsePushService)
    {
        if (isUsePushService)
        {
            Log.Debug("push: no push client on the desktop, notifications are off");
        }
    }
}
