using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>The focus half: buttons registered per input layer, placed on a grid of screen cells, moved between by keys.</summary>
public sealed partial class PublicSceneObject
{
    /// <summary>Grid cell size in canvas units.</summary>
    public const int xWidth = 30;
    public const int yWidth = 30;

    private static readonly string[] FocusWords =
    {
        "sure", "enter", "start", "buy", "yellow", "reborn", "classic", "zaohuan", "levelgame", "continue", "pause",
    };

    private const int ParentFocusWords = 8;

    private readonly Dictionary<int, List<UIButton>> layerBtnDic = new();
    private readonly List<UIButton> curSelectBtnList = new();
    private readonly WaitForSecondsRealtime showDelay = new(0.1f);
    private readonly WaitForSecondsRealtime addDelay = new(0.5f);
    private UIButton?[,] btnPlaceGrid = new UIButton?[1, 1];
    private Coroutine? curShowFocusPointIe;
    private FocusPoint? focusPoint;
    private int x;
    private int y;
    private int lastLayerMask = int.MinValue;
    private bool boxesChanged;
    private float gridCanvasWidth;
    private float gridCanvasHeight;

    /// <summary>Grid columns: canvas width / 30 + 1, recomputed when the window's shape changes.</summary>
    public int xCount { get; private set; } = 1;

    /// <summary>Grid rows: canvas height / 30 + 1.</summary>
    public int yCount { get; private set; } = 1;

    /// <summary>Overrides where the current input layer is read (tests); by default the UI camera's mask.</summary>
    public static Func<int>? CurrentLayerMask
    {
        get => EngineContext.Current.Service<Overrides>().LayerMask;
        set => EngineContext.Current.Service<Overrides>().LayerMask = value;
    }

    /// <summary>The focused button, if any.</summary>
    public UIButton? FocusedButton => focusPoint?.curFocusItem;

    /// <summary>The buttons the focus moves between now.</summary>
    public IReadOnlyList<UIButton> SelectableButtons => curSelectBtnList;

    public FocusPoint? Marker => focusPoint;

    /// <summary>Called by every box's Init with its clickable items and its input layer mask.</summary>
    public static void RegisterBoxAllButton(List<UIButton> btnList, int layer)
    {
        var map = Current.layerBtnDic;
        if (!map.TryGetValue(layer, out var list))
        {
            list = new List<UIButton>();
            map[layer] = list;
        }

        foreach (var b in btnList)
        {
            if (!list.Contains(b))
            {
                list.Add(b);
            }
        }
    }

    /// <summary>The clickable items registered for a layer mask (empty when none).</summary>
    public static IReadOnlyList<UIButton> ButtonsOf(int layerMask) =>
        Current.layerBtnDic.TryGetValue(layerMask, out var list) ? list : Array.Empty<UIButton>();

    /// <summary>The input layer changed: the focus moves to that layer's buttons after a short delay.</summary>
    public void ChangeLayerEvent(int curLayer)
    {
        StopPending();
        focusPoint?.Hide();
        if (curLayer != 0 && layerBtnDic.TryGetValue(curLayer, out var list) && list.Count > 0)
        {
            curShowFocusPointIe = StartCoroutine(DelayShowFocusPoint(curLayer));
            return;
        }

        // No buttons here (the race's intro, countdown, time-out): the keys must not reach the layer before.
        curSelectBtnList.Clear();
        focusPoint?.SetCurrentFocusItem(null);
    }

    public void AddButtonToSelectList(List<UIButton> otherList) => StartCoroutine(AddLater(otherList));

    /// <summary>A new scene: forget every registered button.</summary>
    public void ChangeScene()
    {
        StopPending();
        layerBtnDic.Clear();
        curSelectBtnList.Clear();
        // The grid outlives the scene; its buttons must not keep the old scene alive.
        Array.Clear(btnPlaceGrid);
        focusPoint?.SetCurrentFocusItem(null);
        lastLayerMask = int.MinValue;
    }

    private IEnumerator DelayShowFocusPoint(int layer)
    {
        yield return showDelay;
        curShowFocusPointIe = null;
        curSelectBtnList.Clear();
        foreach (var b in layerBtnDic[layer])
        {
            if (b.IsAlive && b.GameObject.ActiveInHierarchy)
            {
                curSelectBtnList.Add(b);
            }
        }

        if (curSelectBtnList.Count > 0)
        {
            PlaceBtnToGrid(false);
        }
        else
        {
            // Rank lists, countdowns and hints have nothing to press: the keys simply find no button.
            focusPoint?.SetCurrentFocusItem(null);
        }
    }

    private IEnumerator AddLater(List<UIButton> list)
    {
        yield return addDelay;
        curSelectBtnList.AddRange(list);
        if (curSelectBtnList.Count > 0)
        {
            PlaceBtnToGrid(false);
        }
        else
        {
            focusPoint?.Hide();
        }
    }

    /// <summary>Puts each button into its screen cell; picks the first "primary" button when not refocusing.</summary>
    public void PlaceBtnToGrid(bool focus)
    {
        EnsureGridSize();
        Array.Clear(btnPlaceGrid);
        UIButton? first = null;
        UIButton? safe = null;
        foreach (var b in curSelectBtnList)
        {
            if (!b.IsAlive)
            {
                continue;
            }

            var (cx, cy) = CellOf(b);
            if (cx < 0 || cy < 0 || cx >= xCount || cy >= yCount)
            {
                continue;
            }

            btnPlaceGrid[cx, cy] = b;
            if (safe is null && b.GameObject.ActiveInHierarchy && b.GetComponent<SafeAnswer>() is not null)
            {
                safe = b;
            }

            // A grey button is never the one to start on, whatever its name says.
            if (first is null && b.IsEnabled && IsPrimary(b))
            {
                first = b;
            }
        }

        if (focus)
        {
            if (focusPoint?.curFocusItem is { IsAlive: true } item)
            {
                (x, y) = CellOf(item);
            }

            return;
        }

        // A question that loses or ends something starts on its safe answer, whatever the other buttons are called.
        first = safe ?? first ?? FirstWithHandler();
        if (first is not null)
        {
            Focus(first);
        }
    }

    /// <summary>Moves the focus by one cell direction, scanning rows (or columns) with wrap-around.</summary>
    public void SelectNextBtn(int dx, int dy)
    {
        if (curSelectBtnList.Count == 0)
        {
            return;
        }

        if (dy == 0 && FocusedButton is { } from && (dx < 0 ? from.NavigateLeft : from.NavigateRight) is { } next)
        {
            // Along a chain (the map's road) the focus stops at a locked neighbour instead of jumping across the screen.
            if (IsFocusable(next))
            {
                Focus(next);
            }

            return;
        }

        EnsureGridSize();
        // Scrolled maps and boxes that slid in since the last placement: find the buttons where they are now.
        PlaceBtnToGrid(true);
        if (dx != 0)
        {
            int row = y;
            for (int r = 0; r < yCount; r++)
            {
                for (int col = r == 0 ? x + dx : x; col >= 0 && col < xCount; col += dx)
                {
                    if (TryFocusCell(col, row))
                    {
                        return;
                    }
                }

                row = Wrap(row - dx, yCount);
            }
        }
        else if (dy != 0)
        {
            int col = x;
            for (int c = 0; c < xCount; c++)
            {
                for (int row = c == 0 ? y + dy : y; row >= 0 && row < yCount; row += dy)
                {
                    if (TryFocusCell(col, row))
                    {
                        return;
                    }
                }

                col = Wrap(col - dy, xCount);
            }
        }
    }

    private bool TryFocusCell(int col, int row)
    {
        var b = btnPlaceGrid[col, row];
        if (b is null || !IsFocusable(b) || (col == x && row == y && b == FocusedButton))
        {
            return false;
        }

        Focus(b);
        return true;
    }

    // Enabled buttons need a handler (a bare touch blocker never takes the focus); a grey one takes it when it answers with a note.
    private static bool IsFocusable(UIButton b) =>
        b.IsAlive && b.TakesFocus && (b.HasClickHandler || !b.IsEnabled) && b.GameObject.ActiveInHierarchy;

    private UIButton? FirstWithHandler()
    {
        foreach (var b in curSelectBtnList)
        {
            if (b.IsAlive && b.HasClickHandler)
            {
                return b;
            }
        }

        return null;
    }

    private void FocusNextInList()
    {
        if (curSelectBtnList.Count == 0)
        {
            return;
        }

        int i = FocusedButton is { } f ? curSelectBtnList.IndexOf(f) : -1;
        Focus(curSelectBtnList[(i + 1) % curSelectBtnList.Count]);
    }

    private void Focus(UIButton b)
    {
        CreateFocusPoint();
        focusPoint!.SetCurrentFocusItem(b);
        FocusMoved?.Invoke(b);
        PlaceBtnToGrid(true);
        if (keyboardUsed && FrameAllowed())
        {
            focusPoint.Show();
        }
    }

    /// <summary>Raised when a button gets the focus (lists scroll it to the centre).</summary>
    public event Action<UIButton>? FocusMoved;

    private void ClickFocused()
    {
        if (focusPoint?.curFocusItem is { IsAlive: true } b)
        {
            b.Click();
        }
    }

    private (int X, int Y) CellOf(UIButton b)
    {
        var p = CanvasPosition(b.Transform);
        return ((int)MathF.Floor((p.X + gridCanvasWidth * 0.5f) / xWidth), (int)MathF.Floor((p.Y + gridCanvasHeight * 0.5f) / yWidth));
    }

    /// <summary>A button's centre on the canvas (origin at the window centre, y up).</summary>
    public static Vector2 CanvasPosition(Transform t)
    {
        var root = t;
        while (root.Parent is not null && root.GameObject.GetComponent<UIRoot>() is null)
        {
            root = root.Parent;
        }

        var local = Vector2.Zero;
        if (t.GameObject.GetComponent<UIWidget>() is { } w)
        {
            var r = w.LocalRect;
            local = r.Center;
        }

        return UIBounds.PointIn(root, t, local);
    }

    private static bool IsPrimary(UIButton b)
    {
        string name = b.Name.ToLowerInvariant();
        string parent = b.Transform.Parent?.GameObject.Name.ToLowerInvariant() ?? "";
        for (int i = 0; i < FocusWords.Length; i++)
        {
            if (name.Contains(FocusWords[i], StringComparison.Ordinal) || (i < ParentFocusWords && parent.Contains(FocusWords[i], StringComparison.Ordinal)))
            {
                return true;
            }
        }

        return false;
    }

    private void EnsureGridSize()
    {
        var ui = UISystem.Current;
        if (ui.CanvasWidth == gridCanvasWidth && ui.CanvasHeight == gridCanvasHeight)
        {
            return;
        }

        // The canvas widens with the window, so the grid follows every resize instead of keeping its first size.
        gridCanvasWidth = ui.CanvasWidth;
        gridCanvasHeight = ui.CanvasHeight;
        xCount = (int)(gridCanvasWidth / xWidth) + 1;
        yCount = (int)(gridCanvasHeight / yWidth) + 1;
        btnPlaceGrid = new UIButton?[xCount, yCount];
        x = Math.Clamp(x, 0, xCount - 1);
        y = Math.Clamp(y, 0, yCount - 1);
    }

    private void TrackScreenSize()
    {
        var ui = UISystem.Current;
        if (curSelectBtnList.Count > 0 && (ui.CanvasWidth != gridCanvasWidth || ui.CanvasHeight != gridCanvasHeight))
        {
            PlaceBtnToGrid(true);
            focusPoint?.Follow();
        }
    }

    /// <summary>
    /// The box on top showed other buttons of its own (a page of tabs): the keys move between what is shown now,
    /// and a focus already shown moves onto <paramref name="keep"/>.
    /// </summary>
    public void Reselect(UIButton? keep)
    {
        if (!layerBtnDic.TryGetValue(lastLayerMask, out var list))
        {
            return;
        }

        StopPending();
        bool shown = focusPoint?.curFocusItem is not null;
        curSelectBtnList.Clear();
        foreach (var b in list)
        {
            if (b.IsAlive && b.GameObject.ActiveInHierarchy)
            {
                curSelectBtnList.Add(b);
            }
        }

        if (shown && keep is { IsAlive: true } && keep.GameObject.ActiveInHierarchy)
        {
            Focus(keep);
        }

        PlaceBtnToGrid(true);
    }

    /// <summary>
    /// A box manager showed or hid a box: the keys move between the buttons of what is on top now, even
    /// when it shares its input layer with the box before it (main interface and level map, rank list
    /// and results).
    /// </summary>
    public static void NoteBoxChange() => Current.boxesChanged = true;

    private void TrackLayerChange()
    {
        // The input layer the box managers select decides which buttons the keys move between.
        int mask = CurrentLayerMask is { } read ? read() : EventLayerController.Instance?.UICamera?.EventMask ?? int.MinValue;
        if (mask == int.MinValue)
        {
            return;
        }

        if (mask != lastLayerMask || boxesChanged)
        {
            lastLayerMask = mask;
            boxesChanged = false;
            ChangeLayerEvent(mask);
        }
    }

    /// <summary>The race is driven with the keys: the frame shows there only over a box with buttons (pause, results).</summary>
    private bool FrameAllowed()
    {
        if (GlobalConst.SceneName != SceneType.GameScene)
        {
            return true;
        }

        var race = GameUIManager.Instance;
        return !IsPlayingGame() && race is not null && ScreenCatalogue.TryGet(race.curBoxType, out var row)
            && row.Input is { } layer && layer != EventLayer.UI && layer != EventLayer.Nothing;
    }

    private void HideFrameWhileRacing()
    {
        if (focusPoint is { IsShown: true } && !FrameAllowed())
        {
            focusPoint.Hide();
        }
    }

    private bool keyboardUsed;

    private void NoteKeyboardUse()
    {
        if (!keyboardUsed)
        {
            keyboardUsed = true;
            if (focusPoint?.curFocusItem is not null && FrameAllowed())
            {
                focusPoint.Show();
            }
        }
    }

    /// <summary>A touch hides the marker until a key is used again.</summary>
    internal void NotePointerUse()
    {
        if (keyboardUsed)
        {
            keyboardUsed = false;
            focusPoint?.Hide();
        }
    }

    private void StopPending()
    {
        if (curShowFocusPointIe is not null)
        {
            StopCoroutine(curShowFocusPointIe);
            curShowFocusPointIe = null;
        }
    }

    private void CreateFocusPoint() => focusPoint ??= FocusPoint.Create();

    private static int Wrap(int v, int n) => ((v % n) + n) % n;
}
