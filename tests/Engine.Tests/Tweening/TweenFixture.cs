using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Engine.Tests.Tweening;

/// <summary>A fresh context with a frame stepper and a simple colour target.</summary>
public abstract class TweenFixture
{
    protected TweenFixture()
    {
        Context = EngineContext.Reset();
        Context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
    }

    protected EngineContext Context { get; }

    /// <summary>Steps whole frames of <paramref name="dt"/> until <paramref name="seconds"/> have passed.</summary>
    protected void Run(float seconds, float dt = 0.05f)
    {
        int frames = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < frames; i++)
        {
            Context.Loop.Step(dt);
        }
    }

    protected static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual, float tolerance = 1e-3f)
    {
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    protected sealed class Swatch : IColorTarget
    {
        public Color Color { get; set; } = Color.White;
    }
}
