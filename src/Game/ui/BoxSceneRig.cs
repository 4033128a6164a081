using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The interface skeleton of a scene: a root with the three interface cameras and the input-layer
/// controller, the four canvases (each drawn above the one before) and the box manager.
/// </summary>
public sealed class BoxSceneRig
{
    /// <summary>Depth added per canvas; a box keeps its own widget depths below this.</summary>
    public const int CanvasDepthStep = 1000;

    private BoxSceneRig(GameObject root, BoxManagerBase manager, EventLayerController layers)
    {
        Root = root;
        Manager = manager;
        Layers = layers;
    }

    public GameObject Root { get; }

    public BoxManagerBase Manager { get; }

    public EventLayerController Layers { get; }

    public static BoxSceneRig BuildMenu(Scene? scene = null) => Build<UIManager>(scene, "UIRoot");

    public static BoxSceneRig BuildRace(Scene? scene = null) => Build<GameUIManager>(scene, "GameUIRoot");

    private static BoxSceneRig Build<T>(Scene? scene, string name) where T : BoxManagerBase, new()
    {
        UiSetup.EnsureRegistered();
        var root = UIFactory.Root(scene, name, 5);
        root.GetComponent<UICamera>()!.Depth = 0;
        var layers = root.AddComponent<EventLayerController>();
        for (int i = 1; i <= 2; i++)
        {
            var cam = UIFactory.Group(root.Transform, "DialogCamera" + i).AddComponent<UICamera>();
            cam.Depth = i;
            cam.EventMask = 1 << 5;
        }

        var canvases = new Transform[4];
        string[] names = { "UICanvas", "FirstCanvas", "SecondCanvas", "ThirdCanvas" };
        for (int i = 0; i < 4; i++)
        {
            var c = UIFactory.Group(root.Transform, names[i]);
            c.AddComponent<UIPanel>().DepthOffset = i * CanvasDepthStep;
            canvases[i] = c.Transform;
        }

        var managerGo = UIFactory.Group(root.Transform, typeof(T).Name);
        var manager = managerGo.AddComponent<T>();
        manager.UICanvas = canvases[0];
        manager.FirstCanvas = canvases[1];
        manager.SecondCanvas = canvases[2];
        manager.ThirdCanvas = canvases[3];
        layers.Init();
        return new BoxSceneRig(root, manager, layers);
    }
}
