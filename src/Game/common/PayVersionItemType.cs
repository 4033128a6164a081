namespace QuorvaDrift.Game.Common;

/// <summary>The pay variant the host runs the game under; its name is also the name of its configuration file.</summary>
public enum PayVersionItemType
{
    LiBaoBai = 0,
    LiBaoHei = 1,
    ShenHe = 2,
    ChangWan = 3,
    XiaoMiShenHe = 4,
    XiaoMiTuiGuang = 5,
    GuangDian = 6,
}
