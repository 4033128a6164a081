using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>Coins flying to the HUD counter, the sliding labels (laps, knock-outs, eggs) and the random box draw.</summary>
public class DropItemManage : Behaviour
{
    [ThreadStatic]
    private static DropItemManage? instance;

    public static DropItemManage? Instance => instance;

    protected override void Awake() => instance = this;

    public void DropCoin(Vector3 worldPos, int Count)
    {
    }

    public void ShowWeedOut(int playerID)
    {
    }

    public void ShowCircleCount(int count)
    {
    }

    public void ShowGetColorEgg()
    {
    }

    public void Recycle(Transform item)
    {
    }

    public Vector3 GetUIPos(Vector3 worldPos) => worldPos;
}
