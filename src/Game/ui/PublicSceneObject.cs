using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Scene-wide input glue shared by every box: the clickable items of each box by layer (for keyboard
/// focus) and the one back-key handler, which the box manager of the running scene owns.
/// </summary>
public sealed class PublicSceneObject
{
    private readonly Dictionary<int, List<UIButton>> buttonsByMask = new();
    private Action? backKey;

    public static PublicSceneObject Current => EngineContext.Current.Service<PublicSceneObject>();

    /// <summary>The back key reaches its handler only while enabled (off during scene changes and the race end).</summary>
    public static bool BackKeyEnabled
    {
        get => Current.backKeyEnabled;
        set => Current.backKeyEnabled = value;
    }

    private bool backKeyEnabled = true;

    public static void RegisterBoxAllButton(List<UIButton> buttons, int layerMask)
    {
        var map = Current.buttonsByMask;
        if (!map.TryGetValue(layerMask, out var list))
        {
            list = new List<UIButton>();
            map[layerMask] = list;
        }

        foreach (var b in buttons)
        {
            if (!list.Contains(b))
            {
                list.Add(b);
            }
        }
    }

    /// <summary>The clickable items registered for a layer mask (empty when none).</summary>
    public static IReadOnlyList<UIButton> ButtonsOf(int layerMask) =>
        Current.buttonsByMask.TryGetValue(layerMask, out var list) ? list : Array.Empty<UIButton>();

    public static void ClearAndroidBackKeyEvent() => Current.backKey = null;

    public static void AddAndroidBackKeyEvent(Action handler) => Current.backKey += handler;

    /// <summary>Runs the back-key handler (Escape on the desktop); false when disabled or nobody listens.</summary>
    public static bool RaiseAndroidBackKey()
    {
        var s = Current;
        if (!s.backKeyEnabled || s.backKey is null)
        {
            return false;
        }

        s.backKey();
        return true;
    }
}
