using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>Marks a group container object.</summary>
public sealed class GroupItem : Behaviour
{
}
