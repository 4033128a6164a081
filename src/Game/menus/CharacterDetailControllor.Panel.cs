/*
 * Fills the hero panel from the state id in iCurModelId and carries out the purchase or upgrade
 * its main button offers. SetButtonData builds a HeroDetail, keeps its price, cost type and level
 * limits in properties, then copies the texts, bars and button states to the widgets.
 * UpgradeModelEvent later charges that kept price, so the panel must have been filled for the
 * current hero first. Init subscribes UpgradeModel to the profile's model-change event, which
 * replaces the roster entry and fills the panel again.
 */
using System.Globalization;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The hero screen's panel, its upgrade and purchase rule, and the one-key offer.</summary>
public sealed partial class CharacterDetailControllor
{
    /// <summary>
    /// These two positions keep the pair apart: the 130 wide one-key pill at 100 spans 35 to 165
    /// and the 180 wide upgrade pill at -75 spans -165 to 15, leaving 20 between them.
    /// </summary>
    public const float OneKeyX = 100f;
    public const float UpgradeBesideOneKeyX = -75f;

    /// <summary>The one-key offer is switched on in the pay configuration.</summary>
    public static bool OneKeyOffered => GameServices.Current.Store.IsPayTypeActive(nameof(PayType.OneKey2FullLV));

    public void SetButtonData()
    {
        if (modelCount == 0)
        {
            return;
        }

        int id = iCurModelId;
        modelLevel = IDTool.GetModelLevel(id);
        modelType = IDTool.GetModelType(id);
        // The one-key offer needs both the pay switch and its screen; with either missing,
        // HeroDetail is told false.
        var d = Detail = HeroDetail.For(id, ModelData.Instance, OneKeyOffered && Screens.IsAvailable(UISceneModuleType.OneKeyToFullLevel));
        maxLevel = d.MaxLevel;
        skillLevel = d.SkillLevel;
        // UpgradeModelEvent charges these two values, so the player pays the price last worked out
        // here.
        upgradeType = d.CostType;
        upgradeCount = d.Cost;
        SetUpgradeCount();
        // The properties above are set before this test, so they are current even without widgets.
        if (Parts is not { } p)
        {
            return;
        }

        p.textTitle.Text = d.Title;
        p.textRunSpeedValue.Text = d.RunSpeedText;
        p.textAccelerationValue.Text = d.AccelerationText;
        p.textShapeTimeValue.Text = d.ShapeTimeText;
        p.imageRunSpeedCurLevel.SetProgress(d.Bars.RunSpeedCur);
        p.imageRunSpeedNextLevel.SetProgress(d.Bars.RunSpeedNext);
        p.imageAccelerationCurLevel.SetProgress(d.Bars.AccelerationCur);
        p.imageAccelerationNextLevel.SetProgress(d.Bars.AccelerationNext);
        p.imageShapeTimeCurLevel.SetProgress(d.Bars.ShapeTimeCur);
        p.imageShapeTimeNextLevel.SetProgress(d.Bars.ShapeTimeNext);
        p.Skill.Set(SkillIcon(d.SkillIcon), d.SkillName, d.SkillLevelText, d.SkillDesc, d.SkillUnlocked);

        bool buys = d.Buttons != HeroDetailButtons.MaxLevel;
        p.goMaxLevelButton.SetActive(!buys);
        p.goZaohuanButton.GameObject.SetActive(buys);
        p.goOneKeyToFullButton.GameObject.SetActive(d.Buttons == HeroDetailButtons.RefitAndOneKey);
        var at = p.goZaohuanButton.Transform.LocalPosition;
        // Alone, the upgrade button sits at 0; beside the one-key button it moves to -75. Its Y
        // and Z stay as the layout set them.
        float x = d.Buttons == HeroDetailButtons.RefitAndOneKey ? UpgradeBesideOneKeyX : 0f;
        p.goZaohuanButton.Transform.LocalPosition = new System.Numerics.Vector3(x, at.Y, at.Z);
        p.CoinTypeGO.SetActive(buys && d.PaysCoins);
        p.JewelTypeGO.SetActive(buys && !d.PaysCoins);
        string price = d.Cost.ToString(CultureInfo.InvariantCulture);
        p.CoinCostCountText.Text = price;
        p.JewelCostCountText.Text = price;
        p.CoinBtnText.Text = d.Caption;
        p.JewelBtnText.Text = d.Caption;
        // The jewel group serves any cost not paid in coins, so its icon follows the cost type: a
        // type "Abc" gives "abc_icon", while Jewel or an empty type gives the jewel sprite.
        p.JewelCostTypeImage.SpriteName = d.CostType == nameof(ItemType.Jewel) || d.CostType.Length == 0
            ? MenuSprites.Jewel
            : d.CostType.ToLowerInvariant() + "_icon";
    }

    /// <summary>The table's skill icon when the atlas has it, else the gift picture.</summary>
    private static string SkillIcon(string name) =>
        Engine.UI.UISystem.Current.DefaultAtlas.Contains(name) ? name : MenuSprites.Gift;

    /// <summary>The affordability badge on the buy or upgrade button.</summary>
    public void SetUpgradeCount()
    {
        if (Parts is { } p && modelCount > 0)
        {
            KitIcon.SetBadge(p.ZaohuanCountText, Race.ToolController.GetTipCounnt(iCurModelId));
        }
    }

    public void ZaohuanOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        UpgradeModelEvent();
    }

    /// <summary>
    /// Charges the next level's price (the purchase price of a hero not owned) and stores the hero one level
    /// up; the skill level and the top level each have their own sound. A shortfall offers the currency's gift
    /// and retries from here once it is bought.
    /// </summary>
    public void UpgradeModelEvent()
    {
        int id = iCurModelId;
        // Detail is what the panel last showed, so an empty roster or a hero at the top level ends
        // here before anything is charged.
        if (modelCount == 0 || Detail.AtMaxLevel)
        {
            return;
        }

        var player = PlayerData.Instance;
        var outcome = HeroPurchase.Charge(player, upgradeType, upgradeCount);
        if (outcome != PurchaseOutcome.Paid)
        {
            // The callback is this same method, so a retry reads the hero and price afresh. The
            // toast appears when no gift could be offered.
            if (!HeroPurchase.OfferGift(outcome, UpgradeModelEvent))
            {
                Toast(HeroPurchase.ShortNote(outcome));
            }

            return;
        }

        // Adding 1 to a state id raises the level within the same hero: 100 (not owned) becomes
        // 101 (level 1), and 101 becomes 102.
        int next = id + 1;
        iCurModelId = next;
        player.UpdateModelState(next);
        int level = IDTool.GetModelLevel(next);
        // The skill level is tested first, so its sound wins if it is also the top level.
        if (level == skillLevel)
        {
            UiSound.Current.Play(SoundName.UpgredeMidLevel);
        }
        else if (level == maxLevel)
        {
            UiSound.Current.Play(SoundName.UpgredeMaxLevel);
        }

        // Level 1 is reached from level 0, so this reports a newly bought hero and not an upgrade.
        if (level == 1)
        {
            CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.Player_WakeUp, "Role call", ModelData.Instance.GetName(next));
        }

        carousel?.PlayModelAnim(2);
        player.SaveData();
    }

    /// <summary>The profile's model-change event: a purchase here or through a gift.</summary>
    public void UpgradeModel(int id)
    {
        // The roster is updated before the comparison below reads it. A change to another hero
        // still lands in the roster but leaves the hero shown and the selection alone.
        roster.Replace(id);
        if (modelCount > 0 && IDTool.GetModelType(id) == IDTool.GetModelType(modelAllStateIds[modelIndex]))
        {
            iCurModelId = id;
            PlayerData.Instance.SetSelectedModel(id);
        }

        SetButtonData();
    }

    public void OneKeyToFullOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        // The one-key screen gets its hero before it is shown.
        OneKeyToFullLevelControllor.Instance?.InitData(modelAllStateIds[modelIndex]);
        Manager?.ShowModule(UISceneModuleType.OneKeyToFullLevel);
    }

    private void Toast(string text)
    {
        if (Parts?.ToastText is not { } t)
        {
            return;
        }

        // A fade still running from an earlier toast would dim the new text, so it is stopped
        // first. The note stays for 1.8 s and fades over 0.6 s, in unscaled time so that a paused
        // game does not hold it.
        Tween.Kill(t);
        t.Text = text;
        t.Alpha = 1f;
        t.GameObject.SetActive(true);
        Tween.Fade(t, 0f, 0.6f).SetDelay(1.8f).SetTarget(t).SetUnscaledTime();
    }
}
