using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Tab and Shift+Tab: the focus steps through every button of the box on top in reading order (rows from the
/// top, left to right), wrapping at the ends, so a button the arrows' grid scan passes by is still reached.
/// </summary>
public sealed partial class PublicSceneObject
{
    /// <summary>Moves the focus to the next (step 1) or previous (step -1) focusable button in reading order.</summary>
    public void CycleFocus(int step)
    {
        if (curSelectBtnList.Count == 0)
        {
            return;
        }

        EnsureGridSize();
        var from = FocusedButton is { IsAlive: true } f ? ReadingKey(f) : (step > 0 ? long.MinValue : long.MaxValue);
        UIButton? best = null, wrap = null;
        long bestKey = 0, wrapKey = 0;
        foreach (var b in curSelectBtnList)
        {
            if (!IsFocusable(b) || b == FocusedButton)
            {
                continue;
            }

            long k = ReadingKey(b);
            bool ahead = step > 0 ? k > from : k < from;
            if (ahead && (best is null || (step > 0 ? k < bestKey : k > bestKey)))
            {
                best = b;
                bestKey = k;
            }

            if (wrap is null || (step > 0 ? k < wrapKey : k > wrapKey))
            {
                wrap = b;
                wrapKey = k;
            }
        }

        if ((best ?? wrap) is { } next)
        {
            Focus(next);
        }
    }

    // Row from the top first (grid rows, so buttons a little out of line still read as one row), then left to right;
    // the canvas position breaks ties inside a cell.
    private long ReadingKey(UIButton b)
    {
        var (cx, cy) = CellOf(b);
        var p = CanvasPosition(b.Transform);
        long row = yCount - cy;
        long col = cx;
        long fine = (long)Math.Clamp(p.X + 4096f, 0f, 8191f);
        return (row * 4096L + col) * 8192L + fine;
    }
}
