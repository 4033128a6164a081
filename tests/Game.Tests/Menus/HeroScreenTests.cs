/*
 * Covers the hero screen at two levels: the values HeroDetail.For computes from a hero id, and the
 * built screen on which a hero is bought, upgraded or turned. Ids carry the hero number in the
 * hundreds and the level in the rest, with level 0 meaning not owned. Open fills the profile,
 * builds the box and shows the hero at a given index; tests then click and compare the profile,
 * the texts and the box's current id. Sound and gift-box cases swap in a recorder or switch a
 * screen off.
 */
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Tests.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The hero screen: what it shows for a hero, and buying and upgrading from it.</summary>
public sealed class HeroScreenTests : MenuFixture
{
    /// <summary>
    /// The index is zero-based and picks the hero on show, which may differ from the selected one
    /// and need not be owned. It is set between Init and Show, so the first display is already of
    /// that hero. The owned list needs at least one id.
    /// </summary>
    private CharacterDetailControllor Open(int[] owned, int index, int coins, int jewels = 0)
    {
        Player.SetModelState(owned);
        Player.SetSelectedModel(owned[0]);
        Player.SetItemNum(ItemType.Coin, coins);
        Player.SetItemNum(ItemType.Jewel, jewels);
        var box = CharacterDetailLayout.Build().GetComponent<CharacterDetailControllor>()!;
        box.Init();
        box.SetModelIndex(index);
        box.Show();
        return box;
    }

    /// <summary>
    /// Id 200 is hero 2 at level 0, so it can only be bought. The one-key offer adds its button to
    /// hero 1 at level 3, but at level 5, the top, it is ignored.
    /// </summary>
    [Theory]
    [InlineData(200, false, HeroDetailButtons.Buy, "Buy")]
    [InlineData(103, false, HeroDetailButtons.Refit, "Refit")]
    [InlineData(103, true, HeroDetailButtons.RefitAndOneKey, "Refit")]
    [InlineData(105, true, HeroDetailButtons.MaxLevel, "Refit")]
    public void ButtonsFollowOwnershipTheTopLevelAndTheOneKeyOffer(int id, bool oneKey, HeroDetailButtons buttons, string caption)
    {
        var d = HeroDetail.For(id, ModelData.Instance, oneKey);
        Assert.Equal(buttons, d.Buttons);
        Assert.Equal(caption, d.Caption);
    }

    [Fact]
    public void ValuesReadNowArrowNextBelowTheTopAndOneNumberAtIt()
    {
        var data = ModelData.Instance;
        var mid = HeroDetail.For(103, data, false);
        Assert.Equal("Kelvar Lvl.3", mid.Title);
        // The expected text is formatted with the invariant culture, so a machine whose decimal
        // sign is a comma gives the same string.
        Assert.Equal(data.GetRunSpeed(103).ToString(System.Globalization.CultureInfo.InvariantCulture) + "->"
            + data.GetRunSpeed(104).ToString(System.Globalization.CultureInfo.InvariantCulture), mid.RunSpeedText);
        Assert.True(mid.Bars.RunSpeedCur < mid.Bars.RunSpeedNext && mid.Bars.RunSpeedNext < 1f);
        Assert.Equal(data.GetUpgradeCost(104), mid.Cost);

        var top = HeroDetail.For(105, data, false);
        Assert.DoesNotContain("->", top.RunSpeedText + top.AccelerationText + top.ShapeTimeText);
        // At the top there is no next level to compare with, so both bars are full, whereas at
        // level 3 the next bar stays below 1.
        Assert.Equal(1f, top.Bars.ShapeTimeCur);
        Assert.Equal(1f, top.Bars.ShapeTimeNext);

        // A hero not owned shows its level-1 values, its name alone and its purchase price.
        var unowned = HeroDetail.For(300, data, true);
        Assert.Equal("Tomrel", unowned.Title);
        Assert.Equal(data.GetZhaohuanCost(300), unowned.Cost);
        Assert.False(unowned.SkillUnlocked);
    }

    /// <summary>
    /// The currency depends on the step: level 2 of hero 1 costs coins but level 5 costs jewels,
    /// and hero 2 is bought with coins but hero 4 with jewels. Paying the exact price leaves 0, one
    /// unit less changes nothing, and a hero at the top level takes no money. Prices come from the
    /// model data, so the rows follow a change of prices.
    /// </summary>
    public static TheoryData<int[], int, int, int, int, int, int> PurchaseCases => new()
    {
        // owned, index shown, coins, jewels, expected state of that hero, coins left, jewels left
        { new[] { 101 }, 0, 5000, 0, 102, 5000 - ModelData.Instance.GetUpgradeCost(102), 0 },
        { new[] { 101 }, 0, ModelData.Instance.GetUpgradeCost(102) - 1, 0, 101, ModelData.Instance.GetUpgradeCost(102) - 1, 0 },
        { new[] { 101 }, 1, ModelData.Instance.GetZhaohuanCost(200), 0, 201, 0, 0 },
        { new[] { 101 }, 3, 0, ModelData.Instance.GetZhaohuanCost(400), 401, 0, 0 },
        { new[] { 101 }, 3, 99999, ModelData.Instance.GetZhaohuanCost(400) - 1, 400, 99999, ModelData.Instance.GetZhaohuanCost(400) - 1 },
        { new[] { 104 }, 0, 0, 500, 105, 0, 500 - ModelData.Instance.GetUpgradeCost(105) },
        { new[] { 105 }, 0, 99999, 999, 105, 99999, 999 },
    };

    [Theory]
    [MemberData(nameof(PurchaseCases))]
    public void UpgradeChargesTheNextPriceInItsCurrencyOrChangesNothing(int[] owned, int index, int coins, int jewels, int expected, int coinsLeft, int jewelsLeft)
    {
        var box = Open(owned, index, coins, jewels);
        box.ZaohuanOnClick();

        int type = index + 1;
        // A hero missing from the profile has no entry, so the fallback is its level-0 id: index 3
        // gives type 4 and 400, the same id the screen uses for it.
        int state = Player.GetModelState().FirstOrDefault(id => IDTool.GetModelType(id) == type, type * 100);
        Assert.Equal(expected, state);
        Assert.Equal(coinsLeft, Player.GetItemNum(ItemType.Coin));
        Assert.Equal(jewelsLeft, Player.GetItemNum(ItemType.Jewel));
        Assert.Equal(expected, box.iCurModelId);
    }

    [Fact]
    public void AShortfallWithoutAGiftBoxSaysWhatIsMissing()
    {
        // With the gift box switched off the shortfall cannot turn into an offer, which leaves the
        // toast to explain it.
        QuorvaDrift.Game.Ui.ScreenSwitches.Current.Set(UISceneModuleType.GiftPackage, false);
        var box = Open(new[] { 101 }, 0, 1);
        box.ZaohuanOnClick();
        Assert.True(box.Parts!.ToastText.GameObject.ActiveSelf);
        Assert.Contains("coins", box.Parts.ToastText.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The sound belongs to the level reached: 102 to 103 plays the middle one, 104 to 105 the top
    /// one, and 101 to 102 neither.
    /// </summary>
    [Theory]
    [InlineData(101, "")]
    [InlineData(102, nameof(SoundName.UpgredeMidLevel))]
    [InlineData(104, nameof(SoundName.UpgredeMaxLevel))]
    public void ReachingTheSkillLevelOrTheTopLevelHasItsSound(int from, string sound)
    {
        var box = Open(new[] { from }, 0, 99999, 999);
        // Installed after the screen is open, so sounds from opening it are not recorded.
        var sounds = RecordingUiSound.Install();
        box.ZaohuanOnClick();
        Assert.Equal(from + 1, box.iCurModelId);
        foreach (var s in new[] { nameof(SoundName.UpgredeMidLevel), nameof(SoundName.UpgredeMaxLevel) })
        {
            Assert.Equal(s == sound, sounds.Played.Contains(s));
        }
    }

    [Fact]
    public void TheUpgradeShowsTheNewValuesAndMakesTheHeroTheSelectedOne()
    {
        // Hero 1 is selected in the profile while hero 2 is on show, so the final check proves
        // that the upgrade moved the selection.
        var box = Open(new[] { 101, 201 }, 1, 99999);
        box.ZaohuanOnClick();
        Assert.Equal("Brisko Lvl.2", box.Parts!.textTitle.Text);
        Assert.Equal(HeroDetail.For(202, ModelData.Instance, false).RunSpeedText, box.Parts.textRunSpeedValue.Text);
        Assert.Equal(202, Player.GetSelectedModel());
    }

    [Fact]
    public void TheSkillRowOnlyTellsAndHasNothingToPress()
    {
        var box = Open(new[] { 103 }, 0, 0);
        var row = box.Parts!.Skill;
        var buttons = new List<UIButton>();
        // Inactive children are searched too, so a merely hidden button would also fail the test.
        row.GameObject.GetComponentsInChildren(buttons, includeInactive: true);
        Assert.Empty(buttons);
        Assert.Equal(HeroDetail.SkillLevelPrefix + ModelData.Instance.GetSkillLevel(103), box.Parts.enableDesc1Text.Text);
        Assert.Equal(ModelData.Instance.GetLevelSkill(103), box.Parts.textBuff1Name.Text);
    }

    [Fact]
    public void TurningWrapsAndSwipesOfThirtyPixelsOrLessDoNot()
    {
        var box = Open(new[] { 101 }, 0, 0);
        box.SlideOnUp(100f, 130f);
        Assert.Equal(0, box.modelIndex);
        box.LeftOnClick();
        Assert.Equal(box.modelCount - 1, box.modelIndex);
        // The last hero is not owned, so its id ends in level 0: the hero count times 100.
        Assert.Equal(box.modelCount * 100, box.iCurModelId);
        // A swipe of 31 towards smaller x turns forward, from the last index round to 0.
        box.SlideOnUp(131f, 100f);
        Assert.Equal(0, box.modelIndex);
    }
}
