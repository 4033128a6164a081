using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Menus;

/// <summary>Draws the eye to the activity button: every two seconds four quick shakes of a few units, then rest.</summary>
public sealed class ActivityButtonShake : Behaviour
{
    public const float Rest = 2f;
    public const float ShakeTime = 0.1f;
    public const int Shakes = 4;
    public const float Strength = 5f;

    private Vector3 home;
    private bool homeKnown;
    private float time;
    private bool running;

    public bool Running
    {
        get => running;
        set
        {
            if (!value && homeKnown)
            {
                Transform.LocalPosition = home;
            }

            running = value;
            time = 0f;
        }
    }

    protected override void Update()
    {
        if (!running)
        {
            return;
        }

        if (!homeKnown)
        {
            home = Transform.LocalPosition;
            homeKnown = true;
        }

        time += Time.UnscaledDeltaTime;
        float shaking = time - Rest;
        if (shaking < 0f)
        {
            return;
        }

        if (shaking >= ShakeTime * Shakes)
        {
            time = 0f;
            Transform.LocalPosition = home;
            return;
        }

        // A fixed zigzag instead of random offsets: the same every pass, nothing to seed.
        float k = shaking / ShakeTime;
        float fade = 1f - shaking / (ShakeTime * Shakes);
        float dx = MathF.Sin(k * MathF.PI * 4f) * Strength * fade;
        float dy = MathF.Cos(k * MathF.PI * 6f) * Strength * 0.6f * fade;
        Transform.LocalPosition = home + new Vector3(dx, dy, 0f);
    }
}
