using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// How far the window reaches past the 800 x 480 reference canvas: <see cref="px"/> is half the extra width
/// of a window wider than 5:3, <see cref="py"/> half the extra height of a taller one (reference units).
/// Recomputed whenever the window size changes.
/// </summary>
public sealed class UIResAdjust : Behaviour
{
    [ThreadStatic]
    private static float pxValue;

    [ThreadStatic]
    private static float pyValue;

    [ThreadStatic]
    private static int computedWidth;

    [ThreadStatic]
    private static int computedHeight;

    [ThreadStatic]
    private static bool computed;

    public float alignX;

    public float alignY;

    /// <summary>-1 until computed.</summary>
    public static float px => computed ? pxValue : -1f;

    public static float py => computed ? pyValue : -1f;

    public static void CalculateAdjust()
    {
        var s = UISystem.Current.Scaling;
        CalculateAdjust(s.ScreenWidth, s.ScreenHeight);
    }

    /// <summary>Computes the offsets for a window of this many pixels.</summary>
    public static void CalculateAdjust(int screenWidth, int screenHeight)
    {
        float rx = screenWidth / 800f, ry = screenHeight / 480f;
        pxValue = rx > ry ? (rx / ry - 1f) * 800f * 0.5f : 0f;
        pyValue = ry > rx ? (ry / rx - 1f) * 480f * 0.5f : 0f;
        computedWidth = screenWidth;
        computedHeight = screenHeight;
        computed = true;
    }

    public static Vector3 Adjust(Vector3 v, float xx, float yy)
    {
        if (xx == 0f && yy == 0f)
        {
            return v;
        }

        EnsureCurrent();
        if (pxValue == 0f && pyValue == 0f)
        {
            return v;
        }

        return v + new Vector3(pxValue * xx, pyValue * yy, 0f);
    }

    public static float AdjustX(float v)
    {
        EnsureCurrent();
        return pxValue * v;
    }

    public static float AdjustY(float v)
    {
        EnsureCurrent();
        return pyValue * v;
    }

    /// <summary>Forgets the offsets (a new window, a test).</summary>
    public static void Reset() => computed = false;

    private static void EnsureCurrent()
    {
        var s = UISystem.Current.Scaling;
        if (!computed || s.ScreenWidth != computedWidth || s.ScreenHeight != computedHeight)
        {
            CalculateAdjust(s.ScreenWidth, s.ScreenHeight);
        }
    }
}
