using System.Collections;
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Flow;

/// <summary>
/// The one loading page of the process: covers every switch between the menu and the race scene, fills
/// its bar over a fixed number of frames, waits until the new scene's controller and boxes are ready,
/// then opens that scene's first boxes and music.
/// </summary>
public sealed partial class LoadingPage : Behaviour, ILoadingPage
{
    public const string TemplateName = "UIScene/LoadingPage";

    /// <summary>Seconds of polling before a scene that never gets ready is given up.</summary>
    public const float ReadyTimeout = 20f;

    private const float ReadyPoll = 0.2f;

    private readonly WaitForSecondsRealtime afterFill = new(0.2f);
    private readonly WaitForSecondsRealtime poll = new(ReadyPoll);
    private Coroutine? waiting;
    private bool busy;
    private string progressText = "0%";

    public static LoadingPage? Instance => EngineContext.Current.Find<LoadingPage>() is { IsAlive: true } page ? page : null;

    /// <summary>Shown progress, 0 to 100.</summary>
    public float curProgress { get; private set; }

    /// <summary>The percentage label's text.</summary>
    public string ProgressText => progressText;

    /// <summary>The load in flight.</summary>
    public SceneLoadOperation? Async { get; private set; }

    /// <summary>The page is on screen (loading, filling or waiting).</summary>
    public bool IsShown => View?.IsShown ?? shown;

    /// <summary>A change is running; a second <see cref="LoadScene"/> is ignored until it ends.</summary>
    public bool IsBusy => busy;

    /// <summary>The drawn page; null in tests that check the logic alone.</summary>
    public LoadingPageView? View { get; set; }

    /// <summary>Raised once the new scene's first boxes are open.</summary>
    public event Action<SceneType>? SceneOpened;

    private bool shown;

    protected override void Awake()
    {
        EngineContext.Current.SetService(this);
        EngineContext.Current.SetService<ILoadingPage>(this);
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
        EngineContext.Current.Forget<ILoadingPage>(this);
    }

    /// <summary>Runs the page over the scene that is already loaded (the first scene of the process).</summary>
    public void InitScene()
    {
        EngineContext.Current.SetService(this);
        EngineContext.Current.SetService<ILoadingPage>(this);
        GameObject.DontDestroyOnLoad(GameObject);
        var focus = PublicSceneObject.Instance;
        focus.Init();
        focus.IsReceiveAndroidBackKeyEvent = false;
        busy = true;
        StartCoroutine(IEInitScene());
    }

    private IEnumerator IEInitScene()
    {
        StopAllSounds();
        Show();
        curProgress = 0f;
        while (curProgress < 100f)
        {
            yield return WaitForEndOfFrame.Instance;
            SetProgress();
        }

        yield return afterFill;
        LoadSceneComplete();
    }

    /// <summary>Loads the scene that <see cref="GlobalConst.SceneName"/> names. Ignored while a change runs.</summary>
    public void LoadScene()
    {
        if (busy)
        {
            Log.Warning("LoadScene ignored: a scene change is already running.");
            return;
        }

        busy = true;
        var player = PlayerData.Instance;
        player.ClearPlayerDataChangeEvent();
        var focus = PublicSceneObject.Instance;
        PublicSceneObject.ClearAndroidBackKeyEvent();
        focus.ChangeScene();
        player.SaveData();
        GlobalConst.IsReady = false;
        GlobalConst.IsUIReady = false;
        Show();
        StartCoroutine(IELoadScene());
        focus.IsReceiveAndroidBackKeyEvent = false;
    }

    private IEnumerator IELoadScene()
    {
        StopAllSounds();
        curProgress = 0f;
        Async = EngineContext.Current.Scenes.LoadSceneAsync(GlobalConst.SceneName.ToString());
        while (curProgress < 100f)
        {
            yield return WaitForEndOfFrame.Instance;
            SetProgress();
        }

        yield return afterFill;
        LoadSceneComplete();
    }

    /// <summary>One bar step: 5 up to 50, then 1.</summary>
    public void SetProgress()
    {
        float step = curProgress < 50f ? 5f : 1f;
        curProgress = MathF.Min(100f, curProgress + step);
        progressText = curProgress.ToString(CultureInfo.InvariantCulture) + "%";
        View?.SetProgress(curProgress / 100f, progressText);
    }

    /// <summary>The bar is full: wait for the new scene to report ready.</summary>
    public void LoadSceneComplete()
    {
        if (waiting is not null)
        {
            StopCoroutine(waiting);
        }

        waiting = StartCoroutine(IEWaiting());
    }

    private IEnumerator IEWaiting()
    {
        float since = Time.RealtimeSinceStartup;
        while (!(GlobalConst.IsReady && GlobalConst.IsUIReady))
        {
            if (Time.RealtimeSinceStartup - since >= ReadyTimeout)
            {
                waiting = null;
                GiveUp();
                yield break;
            }

            yield return poll;
        }

        waiting = null;
        PublicSceneObject.Instance.IsReceiveAndroidBackKeyEvent = true;
        Hide();
        busy = false;
        var opened = GlobalConst.SceneName;
        if (opened == SceneType.GameScene)
        {
            LoadGameSceneComplete();
        }
        else
        {
            LoadUISceneComplete();
        }

        SceneOpened?.Invoke(opened);
    }

    /// <summary>A scene that never got ready: back to the main interface rather than a page shown forever.</summary>
    private void GiveUp()
    {
        var failed = GlobalConst.SceneName;
        Log.Error($"Scene {failed} did not get ready within {ReadyTimeout} s; returning to the main interface.");
        busy = false;
        if (failed == SceneType.GameScene)
        {
            GlobalConst.SceneName = SceneType.UIScene;
            ReturnToMainInterface();
            LoadScene();
            return;
        }

        // The menu itself failed: there is nothing safer to return to; show what there is.
        PublicSceneObject.Instance.IsReceiveAndroidBackKeyEvent = true;
        Hide();
    }

    private void Show()
    {
        shown = true;
        View?.Show();
    }

    private void Hide()
    {
        shown = false;
        View?.Hide();
    }

    private static void StopAllSounds()
    {
        try
        {
            AudioManger.Instance.StopAll();
        }
        catch (Exception e) when (e is InvalidOperationException)
        {
            Log.Debug("No sound to stop: " + e.Message);
        }
    }
}
