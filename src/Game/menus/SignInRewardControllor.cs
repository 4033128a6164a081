/*
 * Pays a day's sign-in rewards and shows what was won. Build lays out the slots, Init registers
 * the box and finds the parts of each slot, and InitData credits the player while it fills them.
 * SignInControllor calls InitData before opening this box, then records the claim and saves the
 * profile. The collect button pays nothing: it closes both boxes and lets the sign-in box refresh
 * itself.
 */
using System.Text;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// What a sign-in claim won: the day's rewards are paid as the box is filled, shown in its slots and named in
/// the hint; its button closes it and the sign-in box under it. The back key does nothing here.
/// </summary>
public sealed class SignInRewardControllor : UIBoxBase
{
    // The interface font has no full-width punctuation, so the hint uses the plain colon and comma.
    public const string HintStart = "Congratulations: ";
    public const string HintJoin = ", ";

    /// <summary>
    /// Null unless a registered box is still alive, so callers need a null check.
    /// </summary>
    public static SignInRewardControllor? Instance => EngineContext.Current.Find<SignInRewardControllor>() is { IsAlive: true } b ? b : null;

    /// <summary>
    /// Build fills Contents, and Init derives iconImages and countTexts from it; the same index
    /// means the same slot in all three.
    /// </summary>
    public GameObject[] Contents = Array.Empty<GameObject>();
    public UISprite[] iconImages = Array.Empty<UISprite>();
    public UILabel[] countTexts = Array.Empty<UILabel>();
    public UILabel textRewardHint = null!;
    public UIButton goGetButton = null!;

    /// <summary>The day shown.</summary>
    public int index;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        iconImages = new UISprite[Contents.Length];
        countTexts = new UILabel[Contents.Length];
        for (int i = 0; i < Contents.Length; i++)
        {
            // These names must match the children that Build creates under each slot; renaming one
            // there makes this lookup throw.
            iconImages[i] = Contents[i].Transform.Find("IconImage")!.GameObject.GetComponent<UISprite>()!;
            countTexts[i] = Contents[i].Transform.Find("CountText")!.GameObject.GetComponent<UILabel>()!;
            Contents[i].SetActive(false);
        }

        goGetButton.Clicked += _ => GetOnClick();
        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    /// <summary>Pays the rewards of <paramref name="day"/> and shows them.</summary>
    public void InitData(int day)
    {
        // Each call pays again, since nothing here checks whether the day was already claimed; the
        // caller must call it once per claim. Init must have run before, or the icon and count
        // arrays are still empty.
        index = day;
        var player = PlayerData.Instance;
        var parts = SignInData.Instance.GetRewardIdArr(day) ?? Array.Empty<string>();
        var counts = SignInData.Instance.GetRewardCount(day) ?? Array.Empty<int>();
        var owned = player.GetModelState();
        var hint = new StringBuilder(HintStart);
        // The shortest of the three wins: three ids, two counts and three slots give n = 2. A
        // reward beyond n is neither shown nor paid.
        int n = Math.Min(Math.Min(parts.Length, counts.Length), Contents.Length);
        for (int i = 0; i < Contents.Length; i++)
        {
            Contents[i].SetActive(i < n);
        }

        for (int i = 0; i < n; i++)
        {
            var face = SignInRewardFace.Of(SignInRewardId.Parse(parts[i]), counts[i], owned);
            iconImages[i].SpriteName = face.Icon;
            countTexts[i].Text = "+" + face.Count;
            // Centres the shown slots 96 apart: two sit at -48 and 48, three at -96, 0 and 96.
            Contents[i].Transform.LocalPosition = new((i - (n - 1) * 0.5f) * 96f, 20f, 0f);
            // The face has already settled what is paid. A hero not yet owned carries a
            // CharacterId above 0; a hero already owned arrives with 0 and is paid below as its
            // substitute reward and amount.
            if (face.GivesCharacter)
            {
                player.UpdateModelState(face.CharacterId);
            }
            else
            {
                player.AddItemNum(RewardData.Instance.GetItemType(face.RewardId), face.Amount);
            }

            if (i > 0)
            {
                hint.Append(HintJoin);
            }

            // Two rewards named A and B with counts 50 and 1 read "Congratulations: A x50, B x1".
            hint.Append(face.Name).Append(" x").Append(face.Count);
        }

        textRewardHint.Text = hint.ToString();
    }

    /// <summary>Leaves at once, without the hide tween.</summary>
    protected override void HideView() => GameObject.SetActive(false);

    /// <summary>Only the button leaves this box.</summary>
    public override void Back()
    {
    }

    public void GetOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
        var signIn = SignInControllor.Instance;
        // SetSignIn comes after both boxes are told to hide and still runs on the sign-in box,
        // because it updates the stamp, button and dots there. Without a live sign-in box only
        // this one closes.
        signIn?.Hide();
        UiSound.Current.Play(SoundName.CashMachine);
        signIn?.SetSignIn();
    }

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.SignInReward));
        go.AddComponent<UIBoxTween>().ShowTweenMode = _ShowTweenMode.Enlarge;
        var box = go.AddComponent<SignInRewardControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 420, 260), depth: 10);
        KitPanel.Ribbon(t, "Today's reward", 0, 124, width: 240, depth: 14);
        // The slot count is the constant the sign-in cards use too, so both show the same number
        // of rewards at most.
        box.Contents = new GameObject[Data.DataValidator.SignInRewardSlots];
        for (int i = 0; i < box.Contents.Length; i++)
        {
            var slot = KitLayout.Group(t, "Content" + i, 0, 20);
            KitIcon.Sprite(slot.Transform, "Glow", Ui.Icons.GameSprites.RoundGlow, Spot.Square(0, 6, 110), depth: 12);
            KitIcon.Sprite(slot.Transform, "IconImage", "coin_icon", Spot.Square(0, 6, 60), depth: 14);
            KitText.Outlined(slot.Transform, "CountText", "+0", new Spot(0, -36, 90, 26), font: 20, depth: 15);
            box.Contents[i] = slot;
        }

        box.textRewardHint = KitText.Plain(t, "RewardHint", HintStart, new Spot(0, -44, 380, 24), font: 16, depth: 14);
        box.goGetButton = KitButton.Pill(t, "GetButton", "Collect", new Spot(0, -92, 170, 48), depth: 14, sprite: Engine.UI.Drawing.StarterSprites.ButtonGreen);
        return go;
    }
}
