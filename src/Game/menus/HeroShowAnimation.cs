/*
 * Animates a hero model by code: Bind finds the parts and records their rest positions, Play
 * starts the clock, Update poses the parts for each frame and Settle puts them back. Settle runs
 * at the end of the show and on disable, so a hero hidden halfway does not come back in a
 * half-finished pose. Bind has to run while the model is at rest, because the positions it reads
 * are the ones Settle returns to. A part that was not found is skipped.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Game.Art.Models;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The show animation of a carousel hero: the car hops, the driver throws both arms up and nods.
/// Played by the carousel every few seconds and when a hero is chosen.
/// </summary>
public sealed class HeroShowAnimation : Behaviour
{
    public const float Duration = 1.4f;

    private Transform? figure;
    private Transform? car;
    private Transform? armL;
    private Transform? armR;
    private Transform? head;
    /// <summary>
    /// Taken in Bind. The hop is added to this value each frame, not to the current position, so it
    /// cannot accumulate.
    /// </summary>
    private Vector3 figureRest;
    private Vector3 carRest;
    /// <summary>
    /// Seconds into the show; negative means not playing.
    /// </summary>
    private float t = -1f;

    public bool IsPlaying => t >= 0f;

    /// <summary>Which show animation: 1 the arms-up cheer, 2 a spin of the driver.</summary>
    public int Variant { get; private set; } = 1;

    public void Bind(string prefabName)
    {
        figure = Transform.Find(prefabName);
        car = Transform.Find(prefabName + HeroRig.CarSuffix);
        // The limbs are searched inside the figure, so without a figure the arms and head stay
        // null too and only the car can move.
        armL = figure?.FindDeep(HeroRig.ArmL);
        armR = figure?.FindDeep(HeroRig.ArmR);
        head = figure?.FindDeep(HeroRig.Head);
        figureRest = figure?.LocalPosition ?? Vector3.Zero;
        carRest = car?.LocalPosition ?? Vector3.Zero;
    }

    /// <summary>
    /// Restarts from 0 even during a running show; no reset is needed, since Update writes whole
    /// poses and not increments.
    /// </summary>
    public void Play(int variant = 1)
    {
        Variant = variant;
        t = 0f;
    }

    protected override void OnDisable() => Settle();

    protected override void Update()
    {
        if (t < 0f)
        {
            return;
        }

        t += Time.UnscaledDeltaTime;
        if (t >= Duration)
        {
            Settle();
            return;
        }

        float k = t / Duration;
        // Only the first half lifts: past k = 0.5 the sine is negative and is cut to 0. At k =
        // 0.25 the hop is 1 x 0.45 x 0.75 = 0.3375 units.
        float hop = MathF.Max(0f, MathF.Sin(k * MathF.PI * 2f)) * 0.45f * (1f - k);
        if (car is not null)
        {
            car.LocalPosition = carRest + new Vector3(0f, hop, 0f);
        }

        if (figure is not null)
        {
            figure.LocalPosition = figureRest + new Vector3(0f, hop, 0f);
            // The spin ends at 360 degrees, the same pose as 0, so the identity rotation set by
            // Settle causes no visible jump.
            float spin = Variant == 2 ? Mathf.SmoothStep(0f, 360f, k) : 0f;
            figure.LocalRotation = Rotations.Euler(0f, spin, 0f);
        }

        // The arms are up only until k = 0.625 (1 / 1.6), with the peak of 150 degrees at k =
        // 0.3125; after that the capped sine holds them at about 0.
        float raise = MathF.Sin(MathF.Min(1f, k * 1.6f) * MathF.PI) * 150f;
        if (armL is not null)
        {
            armL.LocalRotation = Rotations.Euler(0f, 0f, -raise);
        }

        if (armR is not null)
        {
            armR.LocalRotation = Rotations.Euler(0f, 0f, raise);
        }

        if (head is not null)
        {
            // Two full nods over the show, 12 degrees each way.
            head.LocalRotation = Rotations.Euler(MathF.Sin(k * MathF.PI * 4f) * 12f, 0f, 0f);
        }
    }

    private void Settle()
    {
        t = -1f;
        if (car is not null)
        {
            car.LocalPosition = carRest;
        }

        if (figure is not null)
        {
            figure.LocalPosition = figureRest;
            figure.LocalRotation = Quaternion.Identity;
        }

        if (armL is not null)
        {
            armL.LocalRotation = Quaternion.Identity;
        }

        if (armR is not null)
        {
            armR.LocalRotation = Quaternion.Identity;
        }

        if (head is not null)
        {
            head.LocalRotation = Quaternion.Identity;
        }
    }
}
