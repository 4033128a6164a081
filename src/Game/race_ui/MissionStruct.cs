using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>One mission of the level on the board: its goal, its live value and its slot.</summary>
public sealed class MissionStruct
{
    public int id;
    public MissionType type;
    public string icon = "";
    public float curNum;
    public float maxNum;
    public bool isComplete;
    public Transform? showTrans;
    public UILabel? countText;
    public UILabel? desText;
}
