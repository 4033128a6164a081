/*
 * Gives the settings of the pay configuration typed accessors. A string getter names a key and
 * leaves the lookup and conversion to a reader for its type, while a setter passes raw text on to
 * SetOfferValue under its key. The PayType overloads only turn the enum value into its name and
 * call the string form, so the key is written once per getter or setter. Four settings apply to
 * the whole configuration and take no offer. Gift items and the parts of a cost are derived
 * values, with no setters of their own.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>The typed getters and setters of the configuration, each by offer name and by <see cref="PayType"/>.</summary>
public sealed partial class PayJsonData
{
    /// <summary>
    /// TopBool gets no offer name, so the answer is the same whichever offer is on screen.
    /// </summary>
    public bool GetIsJsonCtrlBt() => TopBool("JsonCtrlBt");

    public bool GetBtNeedShowCost() => TopBool("BtNeedShowCost");

    public bool GetHintTextDependOnBt() => TopBool("HintTextDependOnBt");

    /// <summary>
    /// A number where the three settings above are flags; like them it has no offer argument and no
    /// setter here.
    /// </summary>
    public int GetFreeRebornTimes() => TopInt("FreeRebornTimes");

    /// <summary>
    /// The offer name comes first and the setting's key second. Both are strings, so swapping them
    /// still compiles but looks up the wrong thing.
    /// </summary>
    public bool GetIsActivedState(string payType) => OfferBool(payType, "Active");

    /// <summary>
    /// ToString gives the member's declared name, so PayType members must be spelled as the offers
    /// are in the configuration. Renaming a member changes which offer is looked up, and a value
    /// with no member turns into its digits.
    /// </summary>
    public bool GetIsActivedState(PayType payType) => GetIsActivedState(payType.ToString());

    public bool GetIsAsReplenishGift(string payType) => OfferBool(payType, "AsReplenishGift");

    public bool GetIsAsReplenishGift(PayType payType) => GetIsAsReplenishGift(payType.ToString());

    /// <summary>
    /// Reports the switch alone. The figures to compare a level with come from GetMinLevelToShow
    /// and GetLevelsArrayToShow, and the comparison is left to the caller.
    /// </summary>
    public bool GetLevelLimitActiveState(string payType) => OfferBool(payType, "LevelLimitActive");

    public bool GetLevelLimitActiveState(PayType payType) => GetLevelLimitActiveState(payType.ToString());

    /// <summary>
    /// Only the switch is read here; no date is compared.
    /// </summary>
    public bool GetDateLimitActiveState(string payType) => OfferBool(payType, "DateLimitActive");

    public bool GetDateLimitActiveState(PayType payType) => GetDateLimitActiveState(payType.ToString());

    /// <summary>
    /// Tells whether the flag is set, not what is charged; the cost is read through
    /// GetPropsCostType and GetPropsCostCount.
    /// </summary>
    public bool GetUsePropsState(string payType) => OfferBool(payType, "UseProps");

    public bool GetUsePropsState(PayType payType) => GetUsePropsState(payType.ToString());

    /// <summary>
    /// The key is "ShowCancelBt", without the "Need" of the method name; SetShowCancelBt writes the
    /// same key.
    /// </summary>
    public bool GetNeedShowCancelBt(string payType) => OfferBool(payType, "ShowCancelBt");

    public bool GetNeedShowCancelBt(PayType payType) => GetNeedShowCancelBt(payType.ToString());

    /// <summary>
    /// The flag has a key of its own beside "HintText1". GetHintText1 does not consult it, so a
    /// caller has to ask for both.
    /// </summary>
    public bool GetHintText1ActiveState(string payType) => OfferBool(payType, "HintText1Active");

    public bool GetHintText1ActiveState(PayType payType) => GetHintText1ActiveState(payType.ToString());

    public bool GetHintText2ActiveState(string payType) => OfferBool(payType, "HintText2Active");

    public bool GetHintText2ActiveState(PayType payType) => GetHintText2ActiveState(payType.ToString());

    /// <summary>
    /// This key is spelled "DescText1Active", while the text it goes with sits under "DesctText1";
    /// the two spellings must not be levelled in one place only.
    /// </summary>
    public bool GetDescText1ActiveState(string payType) => OfferBool(payType, "DescText1Active");

    public bool GetDescText1ActiveState(PayType payType) => GetDescText1ActiveState(payType.ToString());

    public bool GetDescText2ActiveState(string payType) => OfferBool(payType, "DescText2Active");

    public bool GetDescText2ActiveState(PayType payType) => GetDescText2ActiveState(payType.ToString());

    public int GetGiftID(string payType) => OfferInt(payType, "GiftID");

    public int GetGiftID(PayType payType) => GetGiftID(payType.ToString());

    /// <summary>
    /// A plain number under a general key; nothing in these accessors interprets it, so its sense
    /// depends on the code that asks.
    /// </summary>
    public int GetParameterA(string payType) => OfferInt(payType, "ParameterA");

    public int GetParameterA(PayType payType) => GetParameterA(payType.ToString());

    public int GetMinLevelToShow(string payType) => OfferInt(payType, "MinLevelToShow");

    public int GetMinLevelToShow(PayType payType) => GetMinLevelToShow(payType.ToString());

    /// <summary>
    /// Returns the configured figure without checking a role against it, and under a different key
    /// from the level minimum above.
    /// </summary>
    public int GetMaxRoleLevelToShow(string payType) => OfferInt(payType, "MaxRoleLevelToShow");

    public int GetMaxRoleLevelToShow(PayType payType) => GetMaxRoleLevelToShow(payType.ToString());

    /// <summary>
    /// The key is "ShowTimes". This is the configured number; nothing here counts the showings
    /// already made.
    /// </summary>
    public int GetGiftShowTimes(string payType) => OfferInt(payType, "ShowTimes");

    public int GetGiftShowTimes(PayType payType) => GetGiftShowTimes(payType.ToString());

    public int GetHint1FontSize(string payType) => OfferInt(payType, "Hint1FontSize");

    public int GetHint1FontSize(PayType payType) => GetHint1FontSize(payType.ToString());

    public int GetHint2FontSize(string payType) => OfferInt(payType, "Hint2FontSize");

    public int GetHint2FontSize(PayType payType) => GetHint2FontSize(payType.ToString());

    /// <summary>
    /// Reads "Title", the key that SetTitle writes, although the getter's name has "Gift" in it.
    /// </summary>
    public string GetGiftTitle(string payType) => OfferText(payType, "Title");

    public string GetGiftTitle(PayType payType) => GetGiftTitle(payType.ToString());

    /// <summary>
    /// Returns the text unsplit; GetGiftItemsTypeArr and the three getters after it give the gift's
    /// items as separate arrays.
    /// </summary>
    public string GetContent(string payType) => OfferText(payType, "Content");

    public string GetContent(PayType payType) => GetContent(payType.ToString());

    /// <summary>
    /// The cost as one text; GetPropsCostType, GetPropsCostCount and GetPropsCostIcon give it in
    /// usable parts.
    /// </summary>
    public string GetPropsCost(string payType) => OfferText(payType, "PropsCost");

    public string GetPropsCost(PayType payType) => GetPropsCost(payType.ToString());

    public string GetButtonText(string payType) => OfferText(payType, "ButtonText");

    public string GetButtonText(PayType payType) => GetButtonText(payType.ToString());

    public string GetCloseBtSprite(string payType) => OfferText(payType, "CloseBtSprite");

    public string GetCloseBtSprite(PayType payType) => GetCloseBtSprite(payType.ToString());

    public string GetHintText1(string payType) => OfferText(payType, "HintText1");

    public string GetHintText1(PayType payType) => GetHintText1(payType.ToString());

    public string GetHintText2(string payType) => OfferText(payType, "HintText2");

    public string GetHintText2(PayType payType) => GetHintText2(payType.ToString());

    /// <summary>
    /// The extra "t" in "DesctText1" is part of the key and matches SetDesctText1. Changing it here
    /// alone would make the getter miss what the setter writes.
    /// </summary>
    public string GetDescText1(string payType) => OfferText(payType, "DesctText1");

    public string GetDescText1(PayType payType) => GetDescText1(payType.ToString());

    public string GetDescText2(string payType) => OfferText(payType, "DesctText2");

    public string GetDescText2(PayType payType) => GetDescText2(payType.ToString());

    /// <summary>
    /// Comes back as a Color, while SetHint1Color takes text. Text, shadow and outline colours have
    /// separate keys, so setting one leaves the other two alone.
    /// </summary>
    public Color GetHint1Color(string payType) => OfferColor(payType, "Hint1Color");

    public Color GetHint1Color(PayType payType) => GetHint1Color(payType.ToString());

    public Color GetHint1ShadowColor(string payType) => OfferColor(payType, "Hint1ShadowColor");

    public Color GetHint1ShadowColor(PayType payType) => GetHint1ShadowColor(payType.ToString());

    public Color GetHint1OutlineColor(string payType) => OfferColor(payType, "Hint1OutlineColor");

    public Color GetHint1OutlineColor(PayType payType) => GetHint1OutlineColor(payType.ToString());

    public Color GetHint2Color(string payType) => OfferColor(payType, "Hint2Color");

    public Color GetHint2Color(PayType payType) => GetHint2Color(payType.ToString());

    public Color GetHint2ShadowColor(string payType) => OfferColor(payType, "Hint2ShadowColor");

    public Color GetHint2ShadowColor(PayType payType) => GetHint2ShadowColor(payType.ToString());

    public Color GetHint2OutlineColor(string payType) => OfferColor(payType, "Hint2OutlineColor");

    public Color GetHint2OutlineColor(PayType payType) => GetHint2OutlineColor(payType.ToString());

    /// <summary>
    /// The 1f handed to the reader is the neutral scale: multiplying a size by 1 leaves it
    /// unchanged, where 0 would shrink the button to nothing.
    /// </summary>
    public float GetCloseBtScale(string payType) => OfferFloat(payType, "CloseBtScale", 1f);

    public float GetCloseBtScale(PayType payType) => GetCloseBtScale(payType.ToString());

    /// <summary>
    /// No key is passed because OfferArea serves this one setting; the setter names it
    /// "NowBuyOnClickArea".
    /// </summary>
    public Vector3 GetNowBuyOnClickArea(string payType) => OfferArea(payType);

    public Vector3 GetNowBuyOnClickArea(PayType payType) => GetNowBuyOnClickArea(payType.ToString());

    /// <summary>
    /// Declared as never null, unlike the level list below, so a caller can go through it without a
    /// null check.
    /// </summary>
    public int[] GetSignInDaysToShow(string payType) => OfferInts(payType, "SignInDaysToShow");

    public int[] GetSignInDaysToShow(PayType payType) => GetSignInDaysToShow(payType.ToString());

    /// <summary>
    /// May be null, so check before searching it. LevelData.OfferCovers treats a null list from the
    /// store's method of the same name as covering no level.
    /// </summary>
    public int[]? GetLevelsArrayToShow(string payType) => OfferLevels(payType);

    public int[]? GetLevelsArrayToShow(PayType payType) => GetLevelsArrayToShow(payType.ToString());

    /// <summary>
    /// Despite the name these are reward ids, not ItemType values, and they are returned as plain
    /// numbers.
    /// </summary>
    public int[] GetGiftItemsTypeArr(string payType) => ContentRewardIds(payType);

    public int[] GetGiftItemsTypeArr(PayType payType) => GetGiftItemsTypeArr(payType.ToString());

    public int[] GetGiftItemsCountsArr(string payType) => ContentCounts(payType);

    public int[] GetGiftItemsCountsArr(PayType payType) => GetGiftItemsCountsArr(payType.ToString());

    /// <summary>
    /// Icons are given as names, not loaded images.
    /// </summary>
    public string[] GetGiftItemsIconArr(string payType) => ContentIcons(payType);

    public string[] GetGiftItemsIconArr(PayType payType) => GetGiftItemsIconArr(payType.ToString());

    public string[] GetGiftItemsNameArr(string payType) => ContentNames(payType);

    public string[] GetGiftItemsNameArr(PayType payType) => GetGiftItemsNameArr(payType.ToString());

    /// <summary>
    /// Part 0 of the cost is a reward id and part 1 a count. With parts 3 and 50, this looks up the
    /// item type of reward 3, GetPropsCostCount gives 50 and GetPropsCostIcon looks up the icon of
    /// reward 3.
    /// </summary>
    public ItemType GetPropsCostType(string payType) => RewardItemType(CostPart(payType, 0));

    public ItemType GetPropsCostType(PayType payType) => GetPropsCostType(payType.ToString());

    public int GetPropsCostCount(string payType) => CostPart(payType, 1);

    public int GetPropsCostCount(PayType payType) => GetPropsCostCount(payType.ToString());

    /// <summary>
    /// Starts from the same part 0 as GetPropsCostType, so icon and type describe one reward.
    /// </summary>
    public string GetPropsCostIcon(string payType) => RewardIcon(CostPart(payType, 0));

    public string GetPropsCostIcon(PayType payType) => GetPropsCostIcon(payType.ToString());

    /// <summary>
    /// Setters take text whatever type the getter returns, and pass it on unparsed, so it must be
    /// in a form the matching getter can read. Here that is GetIsActivedState, which shares the key
    /// "Active".
    /// </summary>
    public void SetActive(string payType, string value) => SetOfferValue(payType, "Active", value);

    /// <summary>
    /// Uses the same name conversion as the getters, so a value set by PayType is found again by
    /// the offer's string name.
    /// </summary>
    public void SetActive(PayType payType, string value) => SetActive(payType.ToString(), value);

    public void SetAsReplenishGift(string payType, string value) => SetOfferValue(payType, "AsReplenishGift", value);

    public void SetAsReplenishGift(PayType payType, string value) => SetAsReplenishGift(payType.ToString(), value);

    public void SetLevelLimitActive(string payType, string value) => SetOfferValue(payType, "LevelLimitActive", value);

    public void SetLevelLimitActive(PayType payType, string value) => SetLevelLimitActive(payType.ToString(), value);

    public void SetDateLimitActive(string payType, string value) => SetOfferValue(payType, "DateLimitActive", value);

    public void SetDateLimitActive(PayType payType, string value) => SetDateLimitActive(payType.ToString(), value);

    public void SetUseProps(string payType, string value) => SetOfferValue(payType, "UseProps", value);

    public void SetUseProps(PayType payType, string value) => SetUseProps(payType.ToString(), value);

    /// <summary>
    /// Pairs with GetNeedShowCancelBt, whose name differs but whose key is the same.
    /// </summary>
    public void SetShowCancelBt(string payType, string value) => SetOfferValue(payType, "ShowCancelBt", value);

    public void SetShowCancelBt(PayType payType, string value) => SetShowCancelBt(payType.ToString(), value);

    public void SetHintText1Active(string payType, string value) => SetOfferValue(payType, "HintText1Active", value);

    public void SetHintText1Active(PayType payType, string value) => SetHintText1Active(payType.ToString(), value);

    public void SetHintText2Active(string payType, string value) => SetOfferValue(payType, "HintText2Active", value);

    public void SetHintText2Active(PayType payType, string value) => SetHintText2Active(payType.ToString(), value);

    public void SetDescText1Active(string payType, string value) => SetOfferValue(payType, "DescText1Active", value);

    public void SetDescText1Active(PayType payType, string value) => SetDescText1Active(payType.ToString(), value);

    public void SetDescText2Active(string payType, string value) => SetOfferValue(payType, "DescText2Active", value);

    public void SetDescText2Active(PayType payType, string value) => SetDescText2Active(payType.ToString(), value);

    /// <summary>
    /// A number is passed as its digits, such as "12", since GetGiftID reads the setting as an
    /// integer.
    /// </summary>
    public void SetGiftID(string payType, string value) => SetOfferValue(payType, "GiftID", value);

    public void SetGiftID(PayType payType, string value) => SetGiftID(payType.ToString(), value);

    public void SetParameterA(string payType, string value) => SetOfferValue(payType, "ParameterA", value);

    public void SetParameterA(PayType payType, string value) => SetParameterA(payType.ToString(), value);

    public void SetMinLevelToShow(string payType, string value) => SetOfferValue(payType, "MinLevelToShow", value);

    public void SetMinLevelToShow(PayType payType, string value) => SetMinLevelToShow(payType.ToString(), value);

    public void SetMaxRoleLevelToShow(string payType, string value) => SetOfferValue(payType, "MaxRoleLevelToShow", value);

    public void SetMaxRoleLevelToShow(PayType payType, string value) => SetMaxRoleLevelToShow(payType.ToString(), value);

    /// <summary>
    /// Changes what GetGiftShowTimes reads.
    /// </summary>
    public void SetShowTimes(string payType, string value) => SetOfferValue(payType, "ShowTimes", value);

    public void SetShowTimes(PayType payType, string value) => SetShowTimes(payType.ToString(), value);

    public void SetHint1FontSize(string payType, string value) => SetOfferValue(payType, "Hint1FontSize", value);

    public void SetHint1FontSize(PayType payType, string value) => SetHint1FontSize(payType.ToString(), value);

    public void SetHint2FontSize(string payType, string value) => SetOfferValue(payType, "Hint2FontSize", value);

    public void SetHint2FontSize(PayType payType, string value) => SetHint2FontSize(payType.ToString(), value);

    public void SetTitle(string payType, string value) => SetOfferValue(payType, "Title", value);

    public void SetTitle(PayType payType, string value) => SetTitle(payType.ToString(), value);

    /// <summary>
    /// Replaces the content text as a whole; there is no setter for a single item, count or icon.
    /// </summary>
    public void SetContent(string payType, string value) => SetOfferValue(payType, "Content", value);

    public void SetContent(PayType payType, string value) => SetContent(payType.ToString(), value);

    /// <summary>
    /// Type and count cannot be set one by one, so the new text has to carry the complete cost.
    /// </summary>
    public void SetPropsCost(string payType, string value) => SetOfferValue(payType, "PropsCost", value);

    public void SetPropsCost(PayType payType, string value) => SetPropsCost(payType.ToString(), value);

    public void SetButtonText(string payType, string value) => SetOfferValue(payType, "ButtonText", value);

    public void SetButtonText(PayType payType, string value) => SetButtonText(payType.ToString(), value);

    public void SetCloseBtSprite(string payType, string value) => SetOfferValue(payType, "CloseBtSprite", value);

    public void SetCloseBtSprite(PayType payType, string value) => SetCloseBtSprite(payType.ToString(), value);

    public void SetHintText1(string payType, string value) => SetOfferValue(payType, "HintText1", value);

    public void SetHintText1(PayType payType, string value) => SetHintText1(payType.ToString(), value);

    public void SetHintText2(string payType, string value) => SetOfferValue(payType, "HintText2", value);

    public void SetHintText2(PayType payType, string value) => SetHintText2(payType.ToString(), value);

    /// <summary>
    /// The method name follows the key's spelling, while the getter is called GetDescText1; both
    /// use "DesctText1".
    /// </summary>
    public void SetDesctText1(string payType, string value) => SetOfferValue(payType, "DesctText1", value);

    public void SetDesctText1(PayType payType, string value) => SetDesctText1(payType.ToString(), value);

    public void SetDesctText2(string payType, string value) => SetOfferValue(payType, "DesctText2", value);

    public void SetDesctText2(PayType payType, string value) => SetDesctText2(payType.ToString(), value);

    /// <summary>
    /// Writes the text colour only; shadow and outline have setters of their own below.
    /// </summary>
    public void SetHint1Color(string payType, string value) => SetOfferValue(payType, "Hint1Color", value);

    public void SetHint1Color(PayType payType, string value) => SetHint1Color(payType.ToString(), value);

    public void SetHint1ShadowColor(string payType, string value) => SetOfferValue(payType, "Hint1ShadowColor", value);

    public void SetHint1ShadowColor(PayType payType, string value) => SetHint1ShadowColor(payType.ToString(), value);

    public void SetHint1OutlineColor(string payType, string value) => SetOfferValue(payType, "Hint1OutlineColor", value);

    public void SetHint1OutlineColor(PayType payType, string value) => SetHint1OutlineColor(payType.ToString(), value);

    public void SetHint2Color(string payType, string value) => SetOfferValue(payType, "Hint2Color", value);

    public void SetHint2Color(PayType payType, string value) => SetHint2Color(payType.ToString(), value);

    public void SetHint2ShadowColor(string payType, string value) => SetOfferValue(payType, "Hint2ShadowColor", value);

    public void SetHint2ShadowColor(PayType payType, string value) => SetHint2ShadowColor(payType.ToString(), value);

    public void SetHint2OutlineColor(string payType, string value) => SetOfferValue(payType, "Hint2OutlineColor", value);

    public void SetHint2OutlineColor(PayType payType, string value) => SetHint2OutlineColor(payType.ToString(), value);

    public void SetCloseBtScale(string payType, string value) => SetOfferValue(payType, "CloseBtScale", value);

    public void SetCloseBtScale(PayType payType, string value) => SetCloseBtScale(payType.ToString(), value);

    /// <summary>
    /// The key written here has to stay the one OfferArea looks for, as the getter does not name
    /// it.
    /// </summary>
    public void SetNowBuyOnClickArea(string payType, string value) => SetOfferValue(payType, "NowBuyOnClickArea", value);

    public void SetNowBuyOnClickArea(PayType payType, string value) => SetNowBuyOnClickArea(payType.ToString(), value);

    public void SetSignInDaysToShow(string payType, string value) => SetOfferValue(payType, "SignInDaysToShow", value);

    public void SetSignInDaysToShow(PayType payType, string value) => SetSignInDaysToShow(payType.ToString(), value);

    /// <summary>
    /// The key is the singular "LevelToShow" although the matching getter, GetLevelsArrayToShow,
    /// returns an array; all levels go into this one text.
    /// </summary>
    public void SetLevelToShow(string payType, string value) => SetOfferValue(payType, "LevelToShow", value);

    public void SetLevelToShow(PayType payType, string value) => SetLevelToShow(payType.ToString(), value);
}
