using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Common;

/// <summary>One entry of an item group: which template to spawn, where on the road, and its spawn state.</summary>
public sealed class ItemContentStru
{
    public int id;
    public string editName = "";
    public EditItemType itemType;

    /// <summary>Template spawned from the item pool.</summary>
    public string prefabName = "";

    /// <summary>x is the lateral offset, z the distance from the start of the group; y is unused.</summary>
    public Vector3 pos;
    public Quaternion rotate = Quaternion.Identity;
    public Vector3 scale = Vector3.One;

    /// <summary>Per-entry settings written into the spawned object ("&amp;"-separated).</summary>
    public string otherInfo = "";

    /// <summary>Absolute distance along the road, set when the group is queued.</summary>
    public float pathZ;
    public Transform? parent;
    public Transform? selfTrans;
    public bool isCar;
}
