/*
 * Simulate scales the step by SimulationSpeed, ages and moves the live particles, then emits new
 * ones while a pass runs. EmitOver advances the pass clock and turns the rate into whole
 * particles, and FireBursts picks the bursts whose time was crossed; both spawn through Emit,
 * which stops when the array is full. Live particles fill the first count entries, in no fixed
 * order.
 */
using System.Numerics;

namespace QuorvaDrift.Engine.Particles;

/// <summary>Emission and the per-frame motion of <see cref="ParticleSystem"/>'s particles.</summary>
public sealed partial class ParticleSystem
{
    /// <summary>Advances the effect by <paramref name="deltaTime"/> seconds (the runner calls this every frame).</summary>
    public void Simulate(float deltaTime)
    {
        float dt = deltaTime * SimulationSpeed;
        if (dt <= 0f || (!playing && count == 0))
        {
            return;
        }

        // Motion comes before emission, so a particle born in this step keeps its birth state
        // until the next one.
        Integrate(dt);
        if (playing && emitting)
        {
            if (delayLeft > 0f)
            {
                delayLeft -= dt;
                if (delayLeft > 0f)
                {
                    return;
                }

                // The part of the step past the delay still emits: with 0.01 s left and a step of
                // 0.016, dt becomes 0.006.
                dt = -delayLeft;
                delayLeft = 0f;
                FireBursts(-1f, 0f);
            }

            EmitOver(dt);
        }

        if (playing && !emitting && count == 0)
        {
            playing = false;
        }
    }

    private void EmitOver(float dt)
    {
        float previous = time;
        time += dt;
        // Fractions carry over between steps: at 10 per second and 0.016 s steps, the seventh step
        // reaches 1.12, emits one and keeps 0.12.
        emitCarry += RateOverTime * dt;
        int n = (int)emitCarry;
        emitCarry -= n;
        Emit(n);
        while (time >= Duration && Duration > 0f)
        {
            FireBursts(previous, Duration);
            if (!Looping)
            {
                time = Duration;
                emitting = false;
                return;
            }

            time -= Duration;
            // Below zero, so a burst at time 0 fires again in the new pass.
            previous = -1f;
        }

        FireBursts(previous, time);
    }

    /// <summary>
    /// The window excludes its start and includes its end, so a burst on the border of two steps
    /// fires once.
    /// </summary>
    private void FireBursts(float after, float upTo)
    {
        for (int i = 0; i < bursts.Count; i++)
        {
            var b = bursts[i];
            if (b.Time > after && b.Time <= upTo)
            {
                Emit(b.MinCount == b.MaxCount ? b.MinCount : random.Range(b.MinCount, b.MaxCount + 1));
            }
        }
    }

    /// <summary>
    /// Needs a free slot; Emit checks the capacity before each call.
    /// </summary>
    private void Spawn()
    {
        ShapeSampler.Sample(this, random, out var position, out var direction);
        var velocity = direction * StartSpeed.Pick(random);
        if (SimulationSpace == SimulationSpace.World)
        {
            position = Transform.TransformPoint(position);
            velocity = Transform.TransformDirection(velocity);
        }

        ref var p = ref particles[count++];
        p.Position = position;
        p.Velocity = velocity;
        p.StartColor = StartColor.Pick(random);
        p.Color = ColorOverLifetime is null ? p.StartColor : p.StartColor * ColorOverLifetime.Evaluate(0f);
        p.StartSize = StartSize.Pick(random);
        p.Size = SizeOverLifetime is null ? p.StartSize : p.StartSize * SizeOverLifetime.Evaluate(0f);
        p.Rotation = StartRotation.Pick(random);
        p.Age = 0f;
        // Kept above zero because Integrate divides by it.
        p.Lifetime = MathF.Max(1e-4f, StartLifetime.Pick(random));
    }

    private void Integrate(float dt)
    {
        var gravity = new Vector3(0f, -Gravity * GravityModifier, 0f);
        if (SimulationSpace == SimulationSpace.Local && GravityModifier != 0f)
        {
            gravity = Transform.InverseTransformDirection(gravity);
        }

        // Clamped so that strong drag in a long step stops a particle instead of reversing it;
        // drag 2 over 0.1 s keeps 0.8.
        float keep = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and i steps back so that it is aged in
                // this pass too.
                particles[i] = particles[--count];
                i--;
                continue;
            }

            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.Position += (p.Velocity + ConstantVelocity) * dt;
            float t = p.Age / p.Lifetime;
            if (SizeOverLifetime is not null)
            {
                p.Size = p.StartSize * SizeOverLifetime.Evaluate(t);
            }

            if (ColorOverLifetime is not null)
            {
                p.Color = p.StartColor * ColorOverLifetime.Evaluate(t);
            }
        }
    }
}
