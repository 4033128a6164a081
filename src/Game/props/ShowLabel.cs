/*
 * Runs a banner through one slide of 1.6 seconds: 0.4 in, 0.8 at rest, 0.4 out. Show sets the text
 * and starts the clock; Update picks the phase from elapsed alone and, at the end, gives the
 * object back to the pool, so a caller only has to call Show.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Props;

/// <summary>A text banner that bounces in from the left, rests, and bounces out to the right (laps, knock-outs, eggs).</summary>
public class ShowLabel : Behaviour
{
    private static readonly Vector3 Left = new(-600f, 0f, 0f);
    private static readonly Vector3 Right = new(600f, 0f, 0f);
    private const float MoveSeconds = 0.4f;
    private const float RestSeconds = 0.8f;

    /// <summary>The banner's text mesh.</summary>
    public UILabel? coutText;

    public string Text { get; private set; } = "";

    /// <summary>
    /// Seconds since Show; a negative value means idle, which Update and IsShowing both test.
    /// </summary>
    private float elapsed = -1f;

    public void Show(string text)
    {
        GameObject.SetActive(true);
        Text = text;
        coutText ??= GetComponentInChildren<UILabel>(true);
        if (coutText is not null)
        {
            coutText.Text = text;
        }

        Transform.LocalPosition = Left;
        elapsed = 0f;
    }

    public bool IsShowing => elapsed >= 0f;

    protected override void Update()
    {
        if (elapsed < 0f)
        {
            return;
        }

        elapsed += Time.DeltaTime;
        if (elapsed < MoveSeconds)
        {
            Transform.LocalPosition = Vector3.Lerp(Left, Vector3.Zero, EaseFunctions.Evaluate(Ease.OutBounce, elapsed / MoveSeconds));
        }
        else if (elapsed < MoveSeconds + RestSeconds)
        {
            Transform.LocalPosition = Vector3.Zero;
        }
        else if (elapsed < MoveSeconds * 2f + RestSeconds)
        {
            // Progress through the slide out, from 0 to 1: at elapsed 1.4 it is (1.4 - 0.4 - 0.8)
            // / 0.4 = 0.5.
            float k = (elapsed - MoveSeconds - RestSeconds) / MoveSeconds;
            Transform.LocalPosition = Vector3.Lerp(Vector3.Zero, Right, EaseFunctions.Evaluate(Ease.InBounce, k));
        }
        else
        {
            // Goes idle before the object is handed back, so a reused banner stays still until the
            // next Show.
            elapsed = -1f;
            Transform.LocalPosition = Right;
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
}
