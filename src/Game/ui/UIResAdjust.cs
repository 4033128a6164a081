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
    public float alignX;

    public float alignY;

    /// <summary>-1 until computed.</summary>
    public static float px => S is { computed: true } s ? s.pxValue : -1f;

    public static float py => S is { computed: true } s ? s.pyValue : -1f;

    // The offsets belong to the window of one game, so they live on its context.
    private static Offsets S => EngineContext.Current.Service<Offsets>();

    public static void CalculateAdjust()
    {
        var s = UISystem.Current.Scaling;
        CalculateAdjust(s.ScreenWidth, s.ScreenHeight);
    }

    /// <summary>Computes the offsets for a window of this many pixels.</summary>
    public static void CalculateAdjust(int screenWidth, int screenHeight)
    {
        float rx = screenWidth / 800f, ry = screenHeight / 480f;
        var s = S;
        s.pxValue = rx > ry ? (rx / ry - 1f) * 800f * 0.5f : 0f;
        s.pyValue = ry > rx ? (ry / rx - 1f) * 480f * 0.5f : 0f;
        s.computedWidth = screenWidth;
        s.computedHeight = screenHeight;
        s.computed = true;
    }

    public static Vector3 Adjust(Vector3 v, float xx, float yy)
    {
        if (xx == 0f && yy == 0f)
        {
            return v;
        }

        var s = EnsureCurrent();
        if (s.pxValue == 0f && s.pyValue == 0f)
        {
            return v;
        }

        return v + new Vector3(s.pxValue * xx, s.pyValue * yy, 0f);
    }

    public static float AdjustX(float v)
    {
        return EnsureCurrent().pxValue * v;
    }

    public static float AdjustY(float v)
    {
        return EnsureCurrent().pyValue * v;
    }

    /// <summary>Forgets the offsets (a new window, a test).</summary>
    public static void Reset() => S.computed = false;

    private static Offsets EnsureCurrent()
    {
        var scaling = UISystem.Current.Scaling;
        var s = S;
        if (!s.computed || scaling.ScreenWidth != s.computedWidth || scaling.ScreenHeight != s.computedHeight)
        {
            CalculateAdjust(scaling.ScreenWidth, scaling.ScreenHeight);
        }

        return s;
    }

    private sealed class Offsets
    {
        public float pxValue;
        public float pyValue;
        public int computedWidth;
        public int computedHeight;
        public bool computed;
    }
}
