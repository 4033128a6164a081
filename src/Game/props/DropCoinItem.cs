/*
 * Moves a pooled HUD icon through two timed legs and then hands it back to its pool. The caller
 * sets the local position before ShowOneAndMoveToBar, which takes it as the starting point; Update
 * then runs the pop-up, the flight to BarPoint and the recycling.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Props;

/// <summary>A coin icon on the HUD: pops up from where the coin was taken, then flies to the coin counter.</summary>
public class DropCoinItem : Behaviour
{
    /// <summary>Where the HUD's coin counter sits.</summary>
    public static readonly Vector3 BarPoint = new(186f, 213f, 0f);
    private const float LegSeconds = 0.6f;

    /// <summary>Count text, hidden on flying coins.</summary>
    public UILabel? coutText;

    private Vector3 from;
    private Vector3 to;
    /// <summary>
    /// Seconds into the current leg; negative means idle, and Update then does nothing.
    /// </summary>
    private float elapsed = -1f;
    private int leg;

    public void ShowOneAndMoveToBar()
    {
        coutText ??= GetComponentInChildren<UILabel>(true);
        // A label on the coin's own object is left alone, since hiding it would switch off the
        // coin too.
        if (coutText is not null && coutText.GameObject != GameObject)
        {
            coutText.GameObject.SetActive(false);
        }
        var rng = GameRandom.Shared;
        from = Transform.LocalPosition;
        to = from + new Vector3(40f + 40f * rng.Value, 40f + 40f * rng.Value, 0f);
        elapsed = 0f;
        leg = 0;
    }

    public bool IsFlying => elapsed >= 0f;

    protected override void Update()
    {
        if (elapsed < 0f)
        {
            return;
        }

        elapsed += Time.DeltaTime;
        // Capped at 1 so a long frame ends exactly on the target: 0.75 s would otherwise give
        // 1.25.
        float k = MathF.Min(1f, elapsed / LegSeconds);
        float eased = leg == 0 ? EaseFunctions.Evaluate(Ease.OutExpo, k) : k;
        Transform.LocalPosition = Vector3.Lerp(from, to, eased);
        if (k < 1f)
        {
            return;
        }

        if (leg == 0)
        {
            leg = 1;
            from = to;
            to = BarPoint;
            elapsed = 0f;
            return;
        }

        // Marked idle before pooling, so a reused coin stays still until it is shown again.
        elapsed = -1f;
        GameObject.SetActive(false);
        var manager = DropItemManage.Instance;
        if (manager is not null)
        {
            manager.Recycle(Transform);
        }
        else
        {
            PropPools.Despawn(PropPools.DropItemPool, Transform);
        }
    }
}
