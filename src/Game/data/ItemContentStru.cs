using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Data;

/// <summary>One entry of a road item group: what to spawn, where along the group and with which settings.</summary>
public sealed class ItemContentStru
{
    public int id;
    public string editName = "";

    /// <summary>Editor kind of the entry (level editor only; not used in a race).</summary>
    public int itemType;

    public string prefabName = "";

    /// <summary>x: lateral offset from the centre line; z: distance from the start of the group.</summary>
    public Vector3 pos;

    public Quaternion rotate = Quaternion.Identity;
    public Vector3 scale = Vector3.One;
    public string otherInfo = "";

    /// <summary>Absolute distance along the road, set when the group is queued.</summary>
    public float pathZ;

    public Transform? parent;
    public Transform? selfTrans;
    public bool isCar;
}
