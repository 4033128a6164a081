/*
 * Lifts the object from its current local height to RiseHeight over RiseSeconds, then recycles it.
 * Show starts the rise and Update advances it; a negative elapsed means idle.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>The lightning bolt rising from the car that called it; the strikes are the owner's.</summary>
public class LightingBehaviour : BehaviourBase
{
    private const float RiseSeconds = 0.5f;
    private const float RiseHeight = 15f;

    private float elapsed = -1f;
    private float startHeight;

    public void Show()
    {
        elapsed = 0f;
        startHeight = Transform.LocalPosition.Y;
    }

    protected override void Update()
    {
        if (elapsed < 0f)
        {
            return;
        }

        elapsed += Time.DeltaTime;
        float k = MathF.Min(1f, elapsed / RiseSeconds);
        var p = Transform.LocalPosition;
        // Linear in time: from height 1, after 0.25 seconds k is 0.5 and the height is 8.
        Transform.LocalPosition = new Vector3(p.X, startHeight + (RiseHeight - startHeight) * k, p.Z);
        if (k >= 1f)
        {
            elapsed = -1f;
            Recycle();
        }
    }
}
