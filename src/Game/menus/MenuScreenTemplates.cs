/*
 * Maps box types of the menu scene to the methods that build them, as one static table filled when
 * the class is initialised. Filling it creates no box: a row only holds a type key and a reference
 * to a builder, which runs when a user of the table calls it. Builders such as
 * OneKeyToFullLevelControllor.Build and PhoneNumberInputControllor.Build then create a new root
 * object, attach their controller and return the root. Some classes serve several rows through
 * differently named builders, as ShopTemplate and OfferBoxTemplate do.
 */
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The templates of the boxes the menu scene registers when it starts (the race finds them too once the menu
/// has started): one row per menu box of the screen catalogue.
/// </summary>
public static class MenuScreenTemplates
{
    /// <summary>
    /// No type key occurs twice here, so a lookup by type has one answer; keep that when adding a
    /// row. The key must also match the type the box itself relies on: PhoneNumberInputControllor
    /// reads the keyboard only while the manager's current box type is PhoneNumberInput, and its
    /// builder names the root object after that same enum member.
    /// </summary>
    public static readonly IReadOnlyList<ScreenTemplate> All = new ScreenTemplate[]
    {
        new(T.MainInterface, MainInterfaceLayout.Build),
        new(T.LevelSelect, LevelMapLayout.Build),
        new(T.PropertyDisplay, PropertyDisplayControllor.Build),
        new(T.LevelInfo, LevelInfoLayout.Build),
        new(T.Setting, SettingControllor.Build),
        new(T.ExitGame, ExitGameControllor.Build),
        new(T.LockTip, LockTipControllor.Build),
        new(T.Achievement, AchievementLayout.Build),
        new(T.DailyMission, DailyMissionLayout.Build),
        new(T.DailyMissionReward, DailyMissionRewardControllor.Build),
        new(T.Activity, ActivityControllor.Build),
        new(T.LuckyNumbers, LuckyNumbersController.Build),
        new(T.GamePlayingActivity, GamePlayingActivity.Build),
        new(T.ClearanceRedPaper, ClearanceRedPaper.Build),
        new(T.SmashEgg, SmashEggControllor.Build),
        new(T.PhoneNumberInput, PhoneNumberInputControllor.Build),
        new(T.ConvertCenter, ConvertCenterControllor.Build),
        new(T.Complain, ComplainControllor.Build),
        new(T.CharacterDetail, CharacterDetailLayout.Build),
        new(T.Strength, StrengthControllor.Build),
        new(T.ZorvanZhaohuan, ZorvanZhaohuanControllor.Build),
        new(T.ZorvanFamily, ZorvanFamilyControllor.Build),
        new(T.OneKeyToFullLevel, OneKeyToFullLevelControllor.Build),
        new(T.Shop, ShopTemplate.Build),
        new(T.ShopSecondSure, ShopTemplate.BuildSecondSure),
        new(T.GiftPackage, GiftPackageTemplate.Build),
        new(T.NewPlayerGift, OfferBoxTemplate.NewPlayerGift),
        new(T.ThreeStar, OfferBoxTemplate.ThreeStar),
        new(T.FourStar, OfferBoxTemplate.FourStar),
        new(T.PassGift, OfferBoxTemplate.PassGift),
        new(T.DiscountGift, OfferBoxTemplate.DiscountGift),
        new(T.DoubleCoin, OfferBoxTemplate.DoubleCoin),
        new(T.RemoveAds, OfferBoxTemplate.RemoveAds),
        new(T.GamePassedGfit, GamePassedGfitTemplate.Build),
        new(T.SignIn, SignInLayout.Build),
        new(T.SignInReward, SignInRewardControllor.Build),
        new(T.Turnplate, TurnplateLayout.Build),
        new(T.TurnplateAward, TurnplateAwardControllor.Build),
        new(T.UIGuide, UIGuideLayout.Build),
        new(T.MonthCardGift, MonthCardGiftControllor.Build),
        new(T.MonthCardGiftReward, MonthCardGiftRewardControllor.Build),
        new(T.CommonGift, CommonGiftLayout.Build),
        new(T.CommonGiftAward, CommonGiftAward.Build),
        new(T.AwardItemBox, AwardItemBoxControllor.Build),
    };
}
