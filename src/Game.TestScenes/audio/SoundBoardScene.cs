/*
 * Builds a clickable board listing every item of the audio system and leaves the playing to
 * SoundBoardPlayer. Build silences what is running, sets up the UI root with its camera, adds
 * backdrop and title, then lays the names out in columns and hands each item with its label to the
 * player.
 */
using System.Numerics;
using QuorvaDrift.Engine.Audio;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;

namespace QuorvaDrift.Game.TestScenes.Audio;

/// <summary>The "sound-board" test scene: every effect and tune of the game by name, played one after another or on a click.</summary>
public sealed class SoundBoardScene : ITestSceneCatalog
{
    public const string SceneName = "sound-board";

    /// <summary>
    /// Six columns of 128 units span 768, which fits the canvas's minimum width of 800.
    /// </summary>
    private const int Columns = 6;
    private const float ColumnWidth = 128f;
    private const float RowHeight = 20f;

    public void RegisterScenes() =>
        TestSceneRegistry.Register(SceneName, "Sound: every effect and both tunes, played in turn; click a name to hear it", Build);

    public static void Build(Scene scene)
    {
        // The board plays whatever the profile's switches say; it always wants sound.
        AudioManger.Settings = new DefaultAudioSettings();
        var manager = AudioManger.Instance;
        manager.StopAll();

        // The layer and the camera's event mask must name the same layer, 5, or clicks would miss
        // the labels; Widget copies the layer from its parent.
        var rootGo = new GameObject("UIRoot", scene) { Layer = 5 };
        rootGo.AddComponent<UIRoot>();
        rootGo.AddComponent<UICamera>().EventMask = 1 << 5;
        var root = rootGo.Transform;

        // Depth -10 keeps the backdrop beneath the title and names at depth 5.
        var backdrop = Widget<UISprite>(root, "Backdrop", 0f, 0f, -10);
        backdrop.SpriteName = StarterSprites.White;
        backdrop.Size = new Vector2(2000f, 2000f);
        backdrop.Color = UiPalette.Navy;

        var title = Widget<UILabel>(root, "Title", 0f, 220f, 5);
        title.Text = "Sound board: every sound in turn; click a name to play it";
        title.FontSize = 16f;
        title.Bold = true;
        title.Size = new Vector2(780f, 24f);

        var player = rootGo.AddComponent<SoundBoardPlayer>();
        var items = AudioSystem.Current.Items;
        // Division rounded up: 100 items need 17 rows. With no items rows is 0, but the loop that
        // divides by it does not run.
        int rows = (items.Count + Columns - 1) / Columns;
        for (int i = 0; i < items.Count; i++)
        {
            // Names run down a column before the next begins: with 17 rows, item 20 is in column
            // 1, row 3, centred at x = -198, y = 130.
            int col = i / rows;
            int row = i % rows;
            var label = Widget<UILabel>(root, items[i].Name, -390f + ColumnWidth * (col + 0.5f), 190f - row * RowHeight, 5);
            label.Text = items[i].Name;
            label.FontSize = 11f;
            label.Size = new Vector2(ColumnWidth - 4f, RowHeight - 2f);
            player.Add(items[i], label);
        }
    }

    /// <summary>
    /// Creates a child object with one widget, placed relative to the parent. Size is left at the
    /// widget's default, so callers set their own.
    /// </summary>
    private static T Widget<T>(Transform parent, string name, float x, float y, int depth) where T : UIWidget, new()
    {
        var go = GameObject.Create(name, parent);
        go.Layer = parent.GameObject.Layer;
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        var widget = go.AddComponent<T>();
        widget.Depth = depth;
        return widget;
    }
}
