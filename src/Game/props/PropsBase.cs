using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>A pickup on the road that may be pulled in by the magnet and may be worth coins.</summary>
public class PropsBase : ItemBase
{
    private static readonly Vector3 PullOffset = new(0f, 1.5f, 2f);

    /// <summary>A magnet may pull it in.</summary>
    public bool isCanBeAbsorb = true;

    private Transform? absorbTarget;
    private float absorbDelay;
    private float absorbTime;
    private bool absorbPending;

    /// <summary>Hides the item; it stays in the pool until the generator recycles it.</summary>
    public override void GetItem(PropControl? propCon)
    {
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    public override void Init()
    {
        base.Init();
        absorbPending = false;
        isUseAbsorbing = false;
        absorbTarget = null;
    }

    public override void Reset()
    {
    }

    public override void UseAbsorbAnim(Transform target) => UseAbsorbAnim(target, 0f, 1f);

    /// <summary>Starts the magnet pull toward <paramref name="target"/>; offsetZ is kept for the callers and unused.</summary>
    public void UseAbsorbAnim(Transform target, float delay, float offsetZ)
    {
        if (!isCanBeAbsorb || !GameObject.ActiveInHierarchy || absorbPending)
        {
            return;
        }

        absorbTarget = target;
        absorbDelay = delay;
        absorbTime = 0f;
        absorbPending = true;
        isUseAbsorbing = delay <= 0f;
    }

    /// <summary>Credits the coin value of <see cref="ItemBase.id"/> to the race.</summary>
    public void AddValueByID()
    {
        if (id == 0)
        {
            return;
        }

        var data = GameData.Instance;
        if (data is null)
        {
            return;
        }

        data.curCoin = data.curCoin + PropTable.Current.GetAddCoin(id) * data.curMulti;
    }

    protected override void Update()
    {
        if (!absorbPending || absorbTarget is null)
        {
            return;
        }

        float dt = Time.DeltaTime;
        if (absorbDelay > 0f)
        {
            absorbDelay -= dt;
            if (absorbDelay > 0f)
            {
                return;
            }

            isUseAbsorbing = true;
        }

        absorbTime += dt;
        var goal = absorbTarget.Position + PullOffset;
        var pos = Vector3.Lerp(Transform.Position, goal, MathF.Min(1f, 10f * dt));
        Transform.Position = pos;
        if (Vector3.Distance(pos, goal) < 0.8f || absorbTime > 0.3f)
        {
            absorbPending = false;
            isUseAbsorbing = false;
            absorbTarget = null;
            GetItem(null);
        }
    }
}
