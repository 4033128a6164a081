namespace QuorvaDrift.Game.Pay;

/// <summary>The mobile carrier the host reports.</summary>
public enum PlatformItemType
{
    YiDong = 0,
    DianXin = 1,
    LianTong = 2,
}
