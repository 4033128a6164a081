using System.Collections;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// What the menu and race box managers share: the built boxes by kind, the current box, the chain of
/// boxes through <see cref="UIBoxBase.preBoxType"/>, input layer and mask per box, and the back key.
/// </summary>
public abstract class BoxManagerBase : Behaviour
{
    private const float MaskFadeTime = 0.3f;
    private readonly Dictionary<UISceneModuleType, UIBoxBase> boxes = new();
    private Action? backHandler;
    private bool hidingPropertyBar;

    public Transform? UICanvas;
    public Transform? FirstCanvas;
    public Transform? SecondCanvas;
    public Transform? ThirdCanvas;
    public Transform? tranUIMask;
    public SpawnPool? spUIModules;
    public UISceneModuleType curBoxType;

    /// <summary>The manager of the scene that is running now (by <see cref="GlobalConst.SceneName"/>).</summary>
    public static BoxManagerBase? ForCurrentScene =>
        GlobalConst.SceneName == SceneType.GameScene ? EngineContext.Current.Find<GameUIManager>() : EngineContext.Current.Find<UIManager>();

    /// <summary>Set once every box of the creation sequence exists.</summary>
    public bool AllBoxesBuilt { get; protected set; }

    public IReadOnlyDictionary<UISceneModuleType, UIBoxBase> Boxes => boxes;

    public bool HasBox(UISceneModuleType type) => boxes.ContainsKey(type);

    public UIBoxBase? GetBox(UISceneModuleType type) => boxes.TryGetValue(type, out var b) ? b : null;

    public T? GetBox<T>(UISceneModuleType type) where T : UIBoxBase => GetBox(type) as T;

    public void ShowModule(UISceneModuleType boxType)
    {
        var box = GetBox(boxType);

        // Showing the current box again keeps its link; linking it to itself would trap the chain.
        if (box is not null && boxType != curBoxType)
        {
            box.preBoxType = curBoxType;
        }

        curBoxType = boxType;
        ApplyCurrent();
        box?.Show();
    }

    public void HideModule(UISceneModuleType boxType)
    {
        var box = GetBox(boxType);
        if (boxType == UISceneModuleType.PropertyDisplay)
        {
            // The bar's own Hide reports back here like every box; hide it only once.
            if (!hidingPropertyBar)
            {
                hidingPropertyBar = true;
                try
                {
                    box?.Hide();
                }
                finally
                {
                    hidingPropertyBar = false;
                }
            }
        }
        else if (box is not null && boxType != UISceneModuleType.MainInterface)
        {
            if (boxType == curBoxType)
            {
                curBoxType = box.preBoxType;
            }
            else
            {
                Unlink(box);
            }
        }

        ApplyCurrent();
    }


    /// <summary>The scene this manager builds the boxes of.</summary>
    protected abstract SceneType OwnScene { get; }

    /// <summary>The box that is current before any box shows.</summary>
    protected abstract UISceneModuleType FirstBox { get; }

    /// <summary>
    /// The creation sequence of the scene's boxes: the mask, then the catalogue's boxes of this scene in
    /// their steps, one per frame (a step may share the frame before it), none after the last.
    /// </summary>
    public IEnumerator UIBoxInit()
    {
        curBoxType = FirstBox;
        yield return WaitForEndOfFrame.Instance;
        var mask = CreateUIBox(TranslucentUIMaskManager.TemplateName, Transform);
        if (mask is not null)
        {
            tranUIMask = mask;
            mask.GameObject.GetComponent<TranslucentUIMaskManager>()?.Init();
        }

        yield return WaitForEndOfFrame.Instance;
        var order = ScreenCatalogue.BuildOrder(OwnScene);
        for (int i = 0; i < order.Count; i++)
        {
            var step = order[i];
            BuildBox(step.Type, CanvasOf(step.At.Canvas));
            if (step.At.SceneReady)
            {
                OnSceneReady();
            }

            if (i == order.Count - 1)
            {
                break;
            }

            if (!order[i + 1].At.SameFrame)
            {
                yield return WaitForEndOfFrame.Instance;
            }

            if (step.At.SceneReady && BuildAfterReady())
            {
                yield return WaitForEndOfFrame.Instance;
            }
        }

        AllBoxesBuilt = true;
    }

    /// <summary>The scene's first boxes exist: tell the loading page.</summary>
    protected abstract void OnSceneReady();

    /// <summary>Parts the scene builds right after it is ready, outside the catalogue; true when that took a frame.</summary>
    protected virtual bool BuildAfterReady() => false;

    public Transform? CanvasOf(BoxCanvas canvas) => canvas switch
    {
        BoxCanvas.UICanvas => UICanvas,
        BoxCanvas.FirstCanvas => FirstCanvas,
        BoxCanvas.SecondCanvas => SecondCanvas,
        BoxCanvas.ThirdCanvas => ThirdCanvas,
        _ => null,
    };

    /// <summary>
    /// Scene start shared by both managers: the first scene of the process brings up the platform
    /// settings and the loading page over itself, then the boxes are built over the next frames.
    /// </summary>
    protected void BeginScene(SceneType ownScene)
    {
        if (GlobalConst.FirstIn)
        {
            GlobalConst.FirstIn = false;
            if (Templates.Exists("UIScene/PlatformSetting"))
            {
                Templates.Instantiate("UIScene/PlatformSetting")?.SetActive(true);
            }

            GlobalConst.SceneName = ownScene;
            if (Templates.Exists("UIScene/LoadingPage"))
            {
                Templates.Instantiate("UIScene/LoadingPage")?.GetComponentInChildren<ILoadingPage>()?.InitScene();
            }
        }

        spUIModules = PoolManager.Get(PoolNames.UIModulesPool);
        StartCoroutine(UIBoxInit());
        EventLayerController.Instance?.Init();
    }
    /// <summary>Takes a box from the pool and parks it, inactive, under <paramref name="parent"/>.</summary>
    public virtual Transform? CreateUIBox(string templateName, Transform parent)
    {
        spUIModules ??= PoolManager.Get(PoolNames.UIModulesPool);
        var t = spUIModules.Spawn(templateName, parent);
        if (t is null)
        {
            Log.Warning("No box template named " + templateName);
            return null;
        }

        if (parent.LocalScale == System.Numerics.Vector3.Zero)
        {
            parent.LocalScale = System.Numerics.Vector3.One * 0.000001f;
        }

        t.SetParent(parent, false);
        t.GameObject.SetActive(false);
        return t;
    }

    /// <summary>Builds one box of the creation sequence: creates it, puts it on its layer, remembers and initialises it.</summary>
    public UIBoxBase? BuildBox(UISceneModuleType type, Transform? parent)
    {
        if (parent is null)
        {
            return null;
        }

        spUIModules ??= PoolManager.Get(PoolNames.UIModulesPool);
        string name = type.ToString();
        if (!spUIModules.HasTemplate(name))
        {
            Log.Debug("box " + name + " has no template yet");
            return null;
        }

        var t = CreateUIBox(name, parent);
        var box = t?.GameObject.GetComponent<UIBoxBase>();
        if (t is null || box is null)
        {
            return null;
        }

        SetLayerRecursively(t, ScreenCatalogue.RenderLayerOf(type));
        box.BoxType = type;
        boxes[type] = box;
        box.Init();
        return box;
    }

    /// <summary>Adds a box built elsewhere (test scenes, a box that lives in the scene).</summary>
    public void AddBox(UISceneModuleType type, UIBoxBase box)
    {
        box.BoxType = type;
        boxes[type] = box;
    }

    public void AndroidBackOnClick()
    {
        if (curBoxType != UISceneModuleType.PropertyDisplay && GetBox(curBoxType) is { } box)
        {
            box.Back();
        }
    }

    public static void SetLayerRecursively(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        foreach (var c in t.Children)
        {
            SetLayerRecursively(c, layer);
        }
    }

    protected override void OnEnable()
    {
        PublicSceneObject.ClearAndroidBackKeyEvent();
        PublicSceneObject.AddAndroidBackKeyEvent(backHandler ??= AndroidBackOnClick);
    }

    // Hiding a box below the top of the chain: whoever pointed at it now points past it.
    private void Unlink(UIBoxBase hidden)
    {
        var type = curBoxType;
        for (int guard = 0; guard < 64; guard++)
        {
            var box = GetBox(type);
            if (box is null || box == hidden)
            {
                return;
            }

            if (box.preBoxType == hidden.BoxType)
            {
                box.preBoxType = hidden.preBoxType;
                return;
            }

            if (box.preBoxType == type)
            {
                return;
            }

            type = box.preBoxType;
        }
    }

    private void ApplyCurrent()
    {
        EventLayerController.Instance?.SetEventLayer(curBoxType);
        PublicSceneObject.NoteBoxChange();
        var mask = TranslucentUIMaskManager.Instance;
        if (mask is not null)
        {
            mask.Show(curBoxType, MaskFadeTime);
            mask.PlaceBelow(GetBox(curBoxType)?.Transform);
        }
    }
}
