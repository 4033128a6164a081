using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The one object that lives for the whole run: routes the back key to exactly one handler, turns keys,
/// remote and pad buttons into race controls and menu focus moves, and saves the profile when the
/// window loses focus or is minimised.
/// </summary>
public sealed partial class PublicSceneObject : MonoSingletonBase<PublicSceneObject>
{
    private bool isReceiveAndroidBackKeyEvent = true;
    private bool initialised;
    private bool pauseHooked;
    private AndroidBackKeyEventHandler? backKey;

    /// <summary>The running object (created on first use, kept across scene loads).</summary>
    public static PublicSceneObject Current => Instance;

    /// <summary>The back-key handlers; the active box manager is the only subscriber.</summary>
    public event AndroidBackKeyEventHandler? AndroidBackKeyEvent
    {
        add => backKey += value;
        remove => backKey -= value;
    }

    /// <summary>The back key reaches its handler only while enabled (off during scene changes and the race end).</summary>
    public static bool BackKeyEnabled
    {
        get => Current.isReceiveAndroidBackKeyEvent;
        set => Current.isReceiveAndroidBackKeyEvent = value;
    }

    /// <summary>The back key is passed on; off while a scene loads or an animation must not be cut short.</summary>
    public bool IsReceiveAndroidBackKeyEvent
    {
        get => isReceiveAndroidBackKeyEvent;
        set => isReceiveAndroidBackKeyEvent = value;
    }

    /// <summary>The HUD while a race is shown; null in the menus.</summary>
    public IRemoteRaceControls? RaceControls { get; set; }

    /// <summary>True when a back-key handler is subscribed.</summary>
    public bool HasBackKeyHandler => backKey is not null;

    /// <summary>Global run settings; the loading page calls this once per scene change.</summary>
    public void Init()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        if (initialised)
        {
            return;
        }

        initialised = true;
        QualityHook?.Invoke();
        if (!pauseHooked)
        {
            GameHost.ApplicationPause += OnApplicationPause;
            pauseHooked = true;
        }
    }

    /// <summary>Device quality detection, set by the box framework (runs once on the first Init).</summary>
    public static Action? QualityHook
    {
        get => EngineContext.Current.Service<Overrides>().Quality;
        set => EngineContext.Current.Service<Overrides>().Quality = value;
    }

    /// <summary>Drops every handler; the manager becoming active subscribes itself right after.</summary>
    public static void ClearAndroidBackKeyEvent() => Current.backKey = null;

    public static void AddAndroidBackKeyEvent(Action handler) => Current.backKey += new AndroidBackKeyEventHandler(handler);

    /// <summary>Runs the back-key handler; false when reception is off or nobody listens.</summary>
    public static bool RaiseAndroidBackKey()
    {
        var s = Current;
        if (!s.isReceiveAndroidBackKeyEvent || s.backKey is null)
        {
            return false;
        }

        s.backKey();
        return true;
    }

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    protected override void Start() => CreateFocusPoint();

    protected override void Update()
    {
        TrackLayerChange();
        TrackScreenSize();
        PollKeys();
        HideFrameWhileRacing();
    }

    /// <summary>Keys in their polling order; with the back key off, nothing else is handled that frame.</summary>
    private void PollKeys()
    {
        if (Input.GetMouseButtonDown(0))
        {
            NotePointerUse();
        }

        // A store question or an ad on the overlay takes the back key; the boxes below get no keys at all.
        if (OverlayLayer.IsBlockingInput)
        {
            if (Input.BackPressed)
            {
                OverlayLayer.RaiseBack();
            }

            return;
        }

        if (Input.BackPressed)
        {
            if (!isReceiveAndroidBackKeyEvent)
            {
                return;
            }

            RaiseAndroidBackKey();
        }

        if (Input.GetKeyDown(Key.Enter) || Input.GetButtonDown(0))
        {
            NoteKeyboardUse();
            KeyBoardHandle(KeyOrder.Enter);
        }

        if (Input.GetKeyDown(Key.Left) || Input.GetButtonDown(GamepadButton.DPadLeft))
        {
            NoteKeyboardUse();
            KeyBoardHandle(KeyOrder.LeftDown);
        }
        else if (Input.GetKeyUp(Key.Left) || Input.GetButtonUp(GamepadButton.DPadLeft))
        {
            KeyBoardHandle(KeyOrder.LeftUp);
        }

        if (Input.GetKeyDown(Key.Right) || Input.GetButtonDown(GamepadButton.DPadRight))
        {
            NoteKeyboardUse();
            KeyBoardHandle(KeyOrder.RightDown);
        }
        else if (Input.GetKeyUp(Key.Right) || Input.GetButtonUp(GamepadButton.DPadRight))
        {
            KeyBoardHandle(KeyOrder.RightUp);
        }

        if (Input.GetKeyDown(Key.Up) || Input.GetButtonDown(GamepadButton.DPadUp))
        {
            NoteKeyboardUse();
            KeyBoardHandle(KeyOrder.Up);
            Input.ResetInputAxes();
        }

        if (Input.GetKeyDown(Key.Down) || Input.GetButtonDown(GamepadButton.DPadDown))
        {
            NoteKeyboardUse();
            KeyBoardHandle(KeyOrder.Down);
            Input.ResetInputAxes();
        }

        // Tab walks every button of the box in reading order; not while racing, where the keys drive the car.
        if (Input.GetKeyDown(Key.Tab) && !IsPlayingGame())
        {
            NoteKeyboardUse();
            CycleFocus(Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift) ? -1 : 1);
        }
    }

    /// <summary>The race scene is current and the race neither paused nor won.</summary>
    public bool IsPlayingGame()
    {
        if (GlobalConst.SceneName != SceneType.GameScene)
        {
            return false;
        }

        var gd = GameData.Instance;
        return gd is not null && !gd.IsPause && !gd.IsWin;
    }

    /// <summary>One key action, by the race state.</summary>
    public void KeyBoardHandle(KeyOrder key)
    {
        bool playing = IsPlayingGame();
        var race = playing ? RaceControls : null;
        switch (key)
        {
            case KeyOrder.Up:
                if (playing)
                {
                    race?.UsePropOnClick();
                }
                else
                {
                    SelectNextBtn(0, 1);
                }

                break;
            case KeyOrder.Down:
                if (playing)
                {
                    FocusNextInList();
                }
                else
                {
                    SelectNextBtn(0, -1);
                }

                break;
            case KeyOrder.LeftDown:
                if (playing)
                {
                    race?.LeftDown();
                }
                else
                {
                    SelectNextBtn(-1, 0);
                }

                break;
            // Releases reach the HUD even while a box stops the race: a key let go under the pause
            // menu left the car steering by itself after the race went on.
            case KeyOrder.LeftUp:
                RaceControls?.LeftUp();
                break;
            case KeyOrder.RightDown:
                if (playing)
                {
                    race?.RightDown();
                }
                else
                {
                    SelectNextBtn(1, 0);
                }

                break;
            case KeyOrder.RightUp:
                RaceControls?.RightUp();
                break;
            case KeyOrder.Enter:
                ClickFocused();
                break;
            case KeyOrder.Attack:
                race?.UseFlyBmobProp();
                break;
            case KeyOrder.Jump:
                if (playing)
                {
                    race?.UseSpeedUpProp();
                }
                else
                {
                    ClickFocused();
                }

                break;
        }
    }

    /// <summary>The window lost focus or was minimised (true), or came back (false).</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveProfile();
        }
    }

    protected override void OnDisable() => SaveProfile();

    protected override void OnDestroy()
    {
        if (pauseHooked)
        {
            GameHost.ApplicationPause -= OnApplicationPause;
            pauseHooked = false;
        }
    }

    private static void SaveProfile()
    {
        try
        {
            PlayerData.Instance.SaveData();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>The keys of <see cref="KeyBoardHandle"/>.</summary>
    public enum KeyOrder
    {
        Up = 0,
        Down = 1,
        LeftDown = 2,
        LeftUp = 3,
        RightDown = 4,
        RightUp = 5,
        Enter = 6,
        Back = 7,
        Attack = 8,
        Jump = 9,
    }

    // The hooks a test or the box framework installs belong to one game, like the component itself.
    private sealed class Overrides
    {
        public Action? Quality;
        public Func<int>? LayerMask;
    }
}
