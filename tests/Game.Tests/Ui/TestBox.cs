/*
 * Builds a minimal box on a sprite and button object, registers it with a manager and leaves it
 * inactive, so a test can show it and count how often its view is hidden.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Ui;

/// <summary>A box with the defaults: Hide tells the manager, Back hides.</summary>
public sealed class TestBox : UIBoxBase
{
    public int HideCalls;

    public static TestBox Add(BoxManagerBase manager, UISceneModuleType type, Transform parent, bool withTween = false)
    {
        var go = UIFactory.Group(parent, type.ToString());
        go.AddComponent<UISprite>();
        go.AddComponent<UIButton>();
        if (withTween)
        {
            go.AddComponent<UIBoxTween>();
        }

        // Added after the optional tween, so that component is already on the object when Init
        // runs.
        var box = go.AddComponent<TestBox>();
        BoxManagerBase.SetLayerRecursively(go.Transform, ScreenCatalogue.RenderLayerOf(type));
        manager.AddBox(type, box);
        box.Init();
        go.SetActive(false);
        return box;
    }

    protected override void HideView()
    {
        HideCalls++;
        base.HideView();
        GameObject.SetActive(false);
    }
}
