/*
 * Lays out a sliced panel with a title, a facts line and a button under a new UI root. The
 * button's click handler calls ToggleSpinners, which switches the scene's Spinner components on or
 * off and swaps the button text. That text is the only record of the current state.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>The interface panel over the meshes scene: a title, a line of facts and a button that stops the turning shapes.</summary>
internal static class MeshesScenePanel
{
    public static void Build(Scene scene, int shapeCount)
    {
        var rootGo = new GameObject("UIRoot", scene) { Layer = 5 };
        rootGo.AddComponent<UIRoot>();
        // The mask is bit 5, matching the root's Layer of 5; change the two together.
        rootGo.AddComponent<UICamera>().EventMask = 1 << 5;

        var panel = Sprite(rootGo.Transform, "Panel", StarterSprites.Panel, 255, 165, 270, 130, 0);
        panel.Type = UISpriteType.Sliced;
        var pt = panel.Transform;
        var title = Label(pt, "Title", "Mesh builders", 0, 38, 240, 28, 22, 2);
        title.Bold = true;
        title.OutlineWidth = 1.5f;
        // The shape count comes from the caller, but the 9 is fixed text that has to follow the
        // list in MeshesScene.Shapes.
        Label(pt, "Facts", $"{shapeCount} shapes, <color=#FFD166>9</color> models, one sun", 0, 8, 250, 20, 14, 2);

        var button = Sprite(pt, "SpinButton", StarterSprites.ButtonBlue, 0, -32, 160, 38, 2);
        button.Type = UISpriteType.Sliced;
        var click = button.GameObject.AddComponent<UIButton>();
        var label = Label(button.Transform, "Label", "Stop turning", 0, 1, 140, 28, 16, 3);
        label.Bold = true;
        click.Clicked += _ => ToggleSpinners(scene, label);
    }

    private static void ToggleSpinners(Scene scene, UILabel label)
    {
        // The text names the next action, so "Stop turning" means the shapes are turning now and
        // on becomes false. The literal must match the label's starting text in Build, or the
        // first click would enable instead of stop.
        bool on = label.Text != "Stop turning";
        label.Text = on ? "Stop turning" : "Turn again";
        var spinners = new List<Spinner>();
        // Spinners are looked up again on each click, so ones added after the panel was built are
        // covered too.
        foreach (var root in scene.RootObjects)
        {
            root.GetComponentsInChildren(spinners, includeInactive: true);
            foreach (var s in spinners)
            {
                s.Enabled = on;
            }
        }
    }

    private static UISprite Sprite(Transform parent, string name, string sprite, float x, float y, float w, float h, int depth) =>
        UIFactory.Sprite(parent, name, sprite, new Vector2(x, y), new Vector2(w, h), depth);

    private static UILabel Label(Transform parent, string name, string text, float x, float y, float w, float h, float size, int depth) =>
        UIFactory.Label(parent, name, text, new Vector2(x, y), new Vector2(w, h), size, depth);
}
