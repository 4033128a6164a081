/*
 * Checks how the loop turns frame time of varying length into fixed steps of 0.02 seconds. Frame
 * time gathers in an accumulator, each full 0.02 pays for one step, and a frame runs five at most.
 * A counting component records the steps and the delta it sees in both callbacks.
 */
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Tests.Core;

public class FixedStepTests
{
    private readonly EngineContext context;

    public FixedStepTests()
    {
        context = EngineContext.Reset();
        context.Loop.RethrowCallbackExceptions = true;
    }

    private sealed class StepCounter : Behaviour
    {
        public int Steps;
        public float SeenDelta;
        public float FrameDelta;

        protected internal override void FixedUpdate()
        {
            Steps++;
            // The same property gives the fixed step here and the frame's own length in Update, so
            // both are recorded to tell them apart.
            SeenDelta = Time.DeltaTime;
        }

        protected internal override void Update() => FrameDelta = Time.DeltaTime;
    }

    /// <summary>
    /// Two frames of 0.05 give 2 steps with 0.01 left over, then 3 from 0.06, making 5. A single
    /// frame of 0.5 would hold 25 steps and is cut to 5.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1, 0)]
    [InlineData(0.01f, 2, 1)]
    [InlineData(0.02f, 1, 1)]
    [InlineData(0.05f, 2, 5)]
    [InlineData(1f / 30f, 3, 5)]
    [InlineData(0.5f, 1, 5)]
    public void FixedStepsComeFromAnAccumulatorCappedAtFivePerFrame(float frame, int frames, int expectedSteps)
    {
        var c = new GameObject("c").AddComponent<StepCounter>();
        for (int i = 0; i < frames; i++)
        {
            context.Loop.Step(frame);
        }

        Assert.Equal(expectedSteps, c.Steps);
        if (expectedSteps > 0)
        {
            Assert.Equal(0.02f, c.SeenDelta);
        }

        Assert.Equal(frame, c.FrameDelta);
    }

    [Fact]
    public void HitchDropsTheBacklogInsteadOfSpiralling()
    {
        var c = new GameObject("c").AddComponent<StepCounter>();
        context.Loop.Step(1f);
        Assert.Equal(5, c.Steps);
        // Had the rest of the long frame been kept, this short one would run five more steps; a
        // total of 6 shows it was dropped.
        context.Loop.Step(0.02f);
        Assert.Equal(6, c.Steps);
    }

    [Fact]
    public void TimeScaleSlowsFrameTimeAndFixedSteps()
    {
        var c = new GameObject("c").AddComponent<StepCounter>();
        Time.TimeScale = 0.5f;
        for (int i = 0; i < 10; i++)
        {
            context.Loop.Step(0.02f);
        }

        // Ten frames of 0.02 at half speed make 0.1 of game time, which is 5 steps, while real
        // time reaches 0.2.
        Assert.Equal(5, c.Steps);
        Assert.Equal(0.01f, c.FrameDelta, 5);
        Assert.Equal(0.1f, Time.TimeSinceStart, 4);
        Assert.Equal(0.2f, Time.RealtimeSinceStartup, 4);
        Assert.Equal(10, Time.FrameCount);
    }
}
