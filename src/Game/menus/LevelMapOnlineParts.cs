using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Menus;

/// <summary>The level map's online widgets: rival tags riding on the road, the top-list button and its panel.</summary>
public sealed class LevelMapOnlineParts
{
    public Transform[] RivalTags = System.Array.Empty<Transform>();
    public UILabel[] RivalNames = System.Array.Empty<UILabel>();
    public UILabel RivalStatus = null!;
    public UIButton TopButton = null!;
    public GameObject TopPanel = null!;
    public UIButton TopClose = null!;
    public UILabel TopStatus = null!;
    public UILabel[] TopNames = System.Array.Empty<UILabel>();
    public UILabel[] TopScores = System.Array.Empty<UILabel>();
}
