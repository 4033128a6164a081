/*
 * Starts the pull on absorbable pickups that enter the trigger box, whose size SetMagnetType
 * picks.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Game.Props;

/// <summary>The player car's magnet trigger: pickups that enter it are pulled to the car.</summary>
public class MagnetCheck : Behaviour
{
    public enum MagnetType
    {
        Normal = 0,
        Big = 1,
    }

    public BoxCollider? mCollider;
    public MagnetType magnetType;

    public void SetMagnetType(MagnetType type)
    {
        magnetType = type;
        mCollider ??= GetComponent<BoxCollider>();
        if (mCollider is null)
        {
            return;
        }

        // The size is the full extent, so before scaling the box reaches 10 to each side in x and
        // z, or 15 for Big.
        mCollider.Size = type == MagnetType.Big ? new Vector3(30f, 5f, 30f) : new Vector3(20f, 5f, 20f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Item"))
        {
            return;
        }

        // The tagged collider is expected on a child of the pickup; one without a parent gives
        // null and is ignored.
        var pickup = other.Transform.Parent?.GameObject.GetComponent<PropsBase>();
        if (pickup is not null && pickup.isCanBeAbsorb && pickup.GameObject.ActiveInHierarchy)
        {
            pickup.UseAbsorbAnim(Transform, 0f, 1f);
        }
    }
}
