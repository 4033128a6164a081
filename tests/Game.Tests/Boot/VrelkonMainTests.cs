/*
 * Starts the boot object twice in one engine context and checks that only the first start, which
 * has no login token, sends a register request. The transport answers with the token "fresh",
 * which the client keeps for the second start to find. Drain runs between the two, so the answer
 * is in before the second boot looks.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Platform;
using QuorvaDrift.Game.Tests.Platform.Leaderboard;

namespace QuorvaDrift.Game.Tests.Boot;

/// <summary>The boot object registers a new device with the leaderboard, and only a new one.</summary>
public sealed class VrelkonMainTests : IDisposable
{
    /// <summary>
    /// Saved here and put back in Dispose, so a change made during the test does not reach others.
    /// </summary>
    private readonly bool logWas = Log.Enabled;

    public VrelkonMainTests() => EngineContext.Reset();

    [Fact]
    public void OnlyAStartWithoutATokenRegisters()
    {
        var transport = new RecordingTransport(_ => WebAnswer.Delivered("""{"rr":"true","data":{"t":"fresh"}}"""));
        var rig = new ClientRig(transport);
        GameServices.Current.WebService = rig.Client;

        new GameObject("boot 1").AddComponent<VrelkonMain>();
        rig.Drain();
        new GameObject("boot 2").AddComponent<VrelkonMain>();
        rig.Drain();

        Assert.Equal(new[] { "r" }, transport.Functions);
        Assert.Equal("fresh", rig.Client.lastLoginToken);
    }

    public void Dispose()
    {
        Log.Enabled = logWas;
        EngineContext.Reset();
    }
}
