/*
 * Sets up an isolated engine context with a UI root, and offers helpers that create widgets and
 * feed pointer events straight into the event system. Creating a fixture resets the engine
 * context, so an earlier fixture should not be used afterwards.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Engine.Tests.UI;

/// <summary>A fresh context with one UI root on an 800 x 480 window, and helpers to build and touch widgets.</summary>
internal sealed class UiFixture
{
    public UiFixture()
    {
        Context = EngineContext.Reset();
        // Lets an exception thrown inside a loop callback reach the test and fail it.
        Context.Loop.RethrowCallbackExceptions = true;
        Ui = UISystem.Current;
        // Pointer input then comes only from the tests' own calls.
        Ui.UseEngineInput = false;
        // Pinned so contributions to the shared atlas from other tests cannot move sprites mid-test.
        Ui.DefaultAtlas = StarterSprites.SharedAtlas;
        Ui.SetScreenSize(800, 480);
        RootObject = new GameObject("UIRoot");
        RootObject.AddComponent<UIRoot>();
    }

    public EngineContext Context { get; }

    public UISystem Ui { get; }

    public GameObject RootObject { get; }

    public Transform Root => RootObject.Transform;

    /// <summary>
    /// Canvas coordinates start at the window centre with y up, so (0, -75) becomes (400, 315). The
    /// constants are half the screen size set in the constructor and must change with it.
    /// </summary>
    public static Vector2 ToWindow(Vector2 canvas) => new(400f + canvas.X, 240f - canvas.Y);

    /// <summary>
    /// The position is relative to the parent, or to the root when parent is null.
    /// </summary>
    public T Widget<T>(string name, Transform? parent, float x, float y, float w, float h, int depth, int layer = 0) where T : UIWidget, new()
    {
        var go = GameObject.Create(name, parent ?? Root);
        go.Layer = layer;
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        var widget = go.AddComponent<T>();
        widget.Size = new Vector2(w, h);
        widget.Depth = depth;
        return widget;
    }

    public UIButton Button(string name, float x, float y, float w, float h, int depth, Transform? parent = null, int layer = 0)
    {
        var s = Widget<UISprite>(name, parent, x, y, w, h, depth, layer);
        s.SpriteName = "white";
        return s.GameObject.AddComponent<UIButton>();
    }

    public void Down(Vector2 canvas) => Ui.Events.ProcessPointer(ToWindow(canvas), true, true, false);

    public void Hold(Vector2 canvas) => Ui.Events.ProcessPointer(ToWindow(canvas), false, true, false);

    public void Up(Vector2 canvas) => Ui.Events.ProcessPointer(ToWindow(canvas), false, false, true);

    /// <summary>
    /// No loop step runs between press and release.
    /// </summary>
    public void Tap(Vector2 canvas)
    {
        Down(canvas);
        Up(canvas);
    }
}
