/*
 * Checks how the box manager moves between screens: showing a box links it to the one before it,
 * and hiding it goes back along that link. The camera's event mask and the translucent mask must
 * follow the current box at each step. The constructor builds a fresh menu scene with the mask and
 * five test boxes spread over three canvases, and the tests then drive it through ShowModule,
 * HideModule, the boxes' own Hide and the back key.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Ui;

public sealed class BoxManagerTests
{
    private readonly BoxSceneRig rig;
    private readonly BoxManagerBase m;
    private readonly TranslucentUIMaskManager mask;

    public BoxManagerTests()
    {
        // The context, the race state and the UI settings are shared statics, so they are reset
        // and set before the rig is built on them.
        EngineContext.Reset();
        Log.ToConsole = false;
        GlobalConst.ResetRaceState();
        GlobalConst.SceneName = SceneType.UIScene;
        UISystem.Current.UseEngineInput = false;
        UISystem.Current.SetScreenSize(800, 480);
        rig = BoxSceneRig.BuildMenu();
        m = rig.Manager;
        var maskGo = TranslucentUIMaskTemplate.Build();
        maskGo.Transform.SetParent(m.Transform, false);
        mask = maskGo.GetComponent<TranslucentUIMaskManager>()!;
        mask.Init();
        TestBox.Add(m, UISceneModuleType.MainInterface, m.UICanvas!);
        TestBox.Add(m, UISceneModuleType.PropertyDisplay, m.FirstCanvas!);
        TestBox.Add(m, UISceneModuleType.LevelInfo, m.FirstCanvas!);
        TestBox.Add(m, UISceneModuleType.Shop, m.FirstCanvas!);
        TestBox.Add(m, UISceneModuleType.Setting, m.SecondCanvas!);
        // Assigned directly instead of through ShowModule, so each test starts with the main
        // interface as the bottom box and nothing linked beneath it.
        m.curBoxType = UISceneModuleType.MainInterface;
    }

    /// <summary>
    /// Holds one bit per layer that receives events: 0x20 is layer 5, 0x800 is layer 11 and 0x2000
    /// is layer 13.
    /// </summary>
    private int CameraMask => rig.Root.GetComponent<UICamera>()!.EventMask;

    private TestBox Box(UISceneModuleType t) => (TestBox)m.GetBox(t)!;

    [Fact]
    public void HidingADialogShownFromAnotherReturnsToItWithItsLayerAndMask()
    {
        m.ShowModule(UISceneModuleType.LevelInfo);
        m.ShowModule(UISceneModuleType.Shop);
        // The Shop's layer is 13, and 1 shifted left by 13 is 0x2000, so the camera and the mask
        // agree on the layer.
        Assert.Equal(0x2000, CameraMask);
        Assert.Equal(13, mask.layer);

        Box(UISceneModuleType.Shop).Hide();

        Assert.Equal(UISceneModuleType.LevelInfo, m.curBoxType);
        Assert.Equal(0x800, CameraMask);
        Assert.Equal((11, 20), (mask.layer, mask.sortingOrder));
        // A dialog is still open, so the mask keeps its shown colour. It takes the hidden one only
        // when the main interface is current again.
        Assert.Equal(mask.showColor, mask.color);

        Box(UISceneModuleType.LevelInfo).Hide();
        Assert.Equal(UISceneModuleType.MainInterface, m.curBoxType);
        Assert.Equal(0x20, CameraMask);
        Assert.Equal(mask.hideColor, mask.color);
    }

    [Fact]
    public void HidingTheMainInterfaceKeepsTheCurrentBoxButReappliesItsLayer()
    {
        m.ShowModule(UISceneModuleType.Setting);
        // Clears the event layer, so the 0x800 at the end can only come from HideModule applying
        // the Setting box's layer again.
        rig.Layers.SetEventLayer(EventLayer.Nothing);

        m.HideModule(UISceneModuleType.MainInterface);

        Assert.Equal(UISceneModuleType.Setting, m.curBoxType);
        Assert.Equal(0x800, CameraMask);
    }

    [Fact]
    public void HidingThePropertyBarHidesItWithoutTouchingTheCurrentBox()
    {
        m.ShowModule(UISceneModuleType.Setting);
        m.HideModule(UISceneModuleType.PropertyDisplay);

        // The bar is hidden exactly once but is not part of the chain of dialogs, so Setting stays
        // current.
        Assert.Equal(1, Box(UISceneModuleType.PropertyDisplay).HideCalls);
        Assert.Equal(UISceneModuleType.Setting, m.curBoxType);
    }

    [Fact]
    public void BackKeyClosesOnlyTheCurrentDialogAndDoesNothingForThePropertyBar()
    {
        m.ShowModule(UISceneModuleType.LevelInfo);
        m.ShowModule(UISceneModuleType.Shop);
        m.AndroidBackOnClick();
        Assert.Equal(UISceneModuleType.LevelInfo, m.curBoxType);
        // LevelInfo becomes current when the Shop closes, and the same key press must not go on to
        // close it too.
        Assert.Equal(0, Box(UISceneModuleType.LevelInfo).HideCalls);

        // Makes the bar current by hand to reach the case where the back key has to be ignored.
        m.curBoxType = UISceneModuleType.PropertyDisplay;
        m.AndroidBackOnClick();
        Assert.Equal(0, Box(UISceneModuleType.PropertyDisplay).HideCalls);
        Assert.Equal(UISceneModuleType.PropertyDisplay, m.curBoxType);
    }

    [Fact]
    public void TheDefaultBackPlaysTheCloseSoundAndHidesTheBoxOnce()
    {
        // Installed before the key press, so the close sound lands in the recorder's list.
        var sound = RecordingUiSound.Install();
        m.ShowModule(UISceneModuleType.LevelInfo);
        m.ShowModule(UISceneModuleType.Shop);

        m.AndroidBackOnClick();

        Assert.Equal(new[] { "CloseBtClick" }, sound.Played);
        Assert.Equal(1, Box(UISceneModuleType.Shop).HideCalls);
        Assert.Equal(UISceneModuleType.LevelInfo, m.curBoxType);
        Assert.Equal(0x800, CameraMask);
    }

    [Fact]
    public void BoxesWithoutASoundPlayerAreSilentAndStillClose()
    {
        // No recorder is installed here, so this confirms the silent state before the back key is
        // tried in it.
        Assert.True(UiSound.IsSilent);
        m.ShowModule(UISceneModuleType.Setting);
        m.AndroidBackOnClick();
        Assert.Equal(UISceneModuleType.MainInterface, m.curBoxType);
    }

    [Fact]
    public void ShowingTheCurrentBoxAgainKeepsItsLink()
    {
        m.ShowModule(UISceneModuleType.LevelInfo);
        // If the second call linked the box to itself, the Hide below would return to LevelInfo
        // instead of the main interface.
        m.ShowModule(UISceneModuleType.LevelInfo);

        Box(UISceneModuleType.LevelInfo).Hide();

        Assert.Equal(UISceneModuleType.MainInterface, m.curBoxType);
        Assert.Equal(0x20, CameraMask);
    }

    [Fact]
    public void HidingABoxBelowTheTopUnlinksItAndKeepsTheCurrentBox()
    {
        m.ShowModule(UISceneModuleType.LevelInfo);
        m.ShowModule(UISceneModuleType.Shop);
        // The chain is now MainInterface, LevelInfo, Shop, Setting. Taking the Shop out of the
        // middle must join Setting to LevelInfo, which is where hiding Setting has to lead.
        m.ShowModule(UISceneModuleType.Setting);

        Box(UISceneModuleType.Shop).Hide();
        Assert.Equal(UISceneModuleType.Setting, m.curBoxType);
        Assert.Equal(0x800, CameraMask);

        Box(UISceneModuleType.Setting).Hide();
        Assert.Equal(UISceneModuleType.LevelInfo, m.curBoxType);
    }

    [Fact]
    public void BackKeyReachesTheManagerThroughTheSharedHandler()
    {
        m.ShowModule(UISceneModuleType.Setting);
        // The key comes in through the shared static handler and not through a call on the
        // manager, so this fails if the manager is not hooked up to it.
        Assert.True(PublicSceneObject.RaiseAndroidBackKey());
        Assert.Equal(UISceneModuleType.MainInterface, m.curBoxType);
    }

    [Theory]
    [InlineData(UISceneModuleType.LevelInfo, true)]
    [InlineData(UISceneModuleType.CharacterDetail, true)]
    [InlineData(UISceneModuleType.Shop, false)]
    [InlineData(UISceneModuleType.Setting, false)]
    public void MaskPictureIsMirroredOnlyForLevelInfoAndCharacterDetail(UISceneModuleType type, bool mirrored)
    {
        mask.Show(type, 0.3f);
        // A negative X scale is what flips the picture.
        Assert.Equal(mirrored, mask.imgBG!.Transform.LocalScale.X < 0f);
    }

    [Fact]
    public void ButtonListKeepsOnlyItemsWithAnEnabledHitArea()
    {
        var box = Box(UISceneModuleType.Shop);
        var off = UIFactory.Button(box.Transform, "Off", "white", "", default, new System.Numerics.Vector2(10, 10), 1);
        // The two buttons differ on purpose: this one is active but has no hit area, while the
        // next keeps its hit area on an inactive object.
        off.HitAreaEnabled = false;
        UIFactory.Button(box.Transform, "On", "white", "", default, new System.Numerics.Vector2(10, 10), 1).GameObject.SetActive(false);

        // The buttons were added after the box was set up, so Init runs again to gather the list
        // with them present.
        box.Init();

        // "On" counts although its object is inactive, because the hit area decides and not the
        // active state. The other entry is a button the box already had.
        Assert.Equal(2, box.BoxAllButtonList.Count);
        Assert.DoesNotContain(off, box.BoxAllButtonList);
    }
}
