namespace QuorvaDrift.Game.Data;

/// <summary>One prize of the smash-egg activity and its chance.</summary>
public sealed class AwardItemStruct
{
    public string name = "";
    public int rewardId;
    public int rewardCount;
    public int weight;
    public bool isTrueGift;
    public float probability;
}
