namespace QuorvaDrift.Game.Pay;

/// <summary>The distribution channel the host reports.</summary>
public enum ChannelItemType
{
    SDK = 0,
    Default = 1,
}
