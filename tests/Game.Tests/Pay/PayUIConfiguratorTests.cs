/*
 * Runs PayUIConfigurator over a small hand-built offer box and checks how configured values reach
 * its labels, buttons and sprites. Each test sets values on the loaded configuration, dresses the
 * box, then reads the controls back. Many cases feed extreme or unreadable values, because the box
 * must keep a way out, a readable hint and a buy area no larger than the visible button. The price
 * comes from a store over PricedGateway, installed in the constructor.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>Dressing an offer box: what the configuration may change, and the exits and price it may not take away.</summary>
public sealed class PayUIConfiguratorTests : IDisposable
{
    private const string Price = "1.99 USD";

    /// <summary>
    /// Declared before the controls because field initialisers run in order: the fixture resets the
    /// engine context, and the game objects below have to be created after that.
    /// </summary>
    private readonly PlatformFixture fx = new();
    private readonly UILabel hint1 = Label("Hint1");
    private readonly UILabel hint2 = Label("Hint2");
    private readonly UILabel desc1 = Label("Desc1");
    private readonly UILabel desc2 = Label("Desc2");
    private readonly UILabel buy = Label("GetBt");
    private readonly UISprite close = new GameObject("Close").AddComponent<UISprite>();
    private readonly UIButton area;
    private bool? cancelShown;

    public PayUIConfiguratorTests()
    {
        // Installed after the fixture has finished, so the box is dressed with the constant price
        // from PricedGateway.
        GameServices.Current.Store = new PayJsonStore(new PricedGateway());
        var go = new GameObject("BuyArea");
        // The sprite sits on the same object as the button, and its 220 by 80 size is the upper
        // limit for the click area.
        var visible = go.AddComponent<UISprite>();
        visible.Width = 220f;
        visible.Height = 80f;
        area = go.AddComponent<UIButton>();
    }

    /// <summary>
    /// Width and height are limited separately: "400*60" keeps its height of 60 but is cut to a
    /// width of 220. Empty text gives the full visible size.
    /// </summary>
    [Theory]
    [InlineData("220*80", 220f, 80f)]
    [InlineData("100*40", 100f, 40f)]
    [InlineData("1920*1080", 220f, 80f)]
    [InlineData("400*60", 220f, 60f)]
    [InlineData("", 220f, 80f)]
    public void BuyAreaIsTheConfiguredSizeButNeverLargerThanTheVisibleButton(string configured, float w, float h)
    {
        fx.Config.SetNowBuyOnClickArea(PayType.CoinGift, configured);
        Dress(PayType.CoinGift);
        var box = area.HitBox!.Value;
        Assert.Equal((w, h), (box.Width, box.Height));
        Assert.Equal(Vector2.Zero, box.Center);
    }

    /// <summary>
    /// In the third row the configuration hides the cancel button but the box has no close button,
    /// so the callback gets true all the same and the player keeps an exit.
    /// </summary>
    [Theory]
    [InlineData("True", true, true)]
    [InlineData("False", true, false)]
    [InlineData("False", false, true)]
    public void CancelCallbackGetsTheOffersSettingUnlessTheBoxHasNoCloseButton(string showCancel, bool withClose, bool expected)
    {
        fx.Config.SetShowCancelBt(PayType.DiscountGift, showCancel);
        PayUIConfigurator.PayUIConfig(PayType.DiscountGift, hint1, hint2, desc1, desc2, buy, withClose ? close : null, area, b => cancelShown = b);
        Assert.Equal(expected, cancelShown);
        Assert.NotNull(PayUIConfigurator.CancelBtConfigCall);
    }

    /// <summary>
    /// A scale of 0.05 is raised to 0.8, 1.2 is taken as it stands, and the unreadable "big"
    /// becomes 1. In the last row the sprite name is not used and the button keeps "close", the
    /// name set at the start of the test.
    /// </summary>
    [Theory]
    [InlineData("0.05", "arrow", 0.8f, "arrow")]
    [InlineData("1.2", "arrow", 1.2f, "arrow")]
    [InlineData("big", "arrow", 1f, "arrow")]
    [InlineData("1", "btn_close_red", 1f, "close")]
    public void CloseButtonTakesTheConfiguredScaleAndADrawableSpriteButStaysFindable(string scale, string sprite, float expected, string shown)
    {
        close.SpriteName = "close";
        fx.Config.SetCloseBtScale(PayType.PowerGift, scale);
        fx.Config.SetCloseBtSprite(PayType.PowerGift, sprite);
        Dress(PayType.PowerGift);
        Assert.Equal(new Vector3(expected), close.Transform.LocalScale);
        Assert.Equal(shown, close.SpriteName);
        Assert.True(close.GameObject.ActiveSelf);
    }

    [Fact]
    public void BuyButtonShowsThePriceAndHintsShowItInPlaceOfThePlaceholder()
    {
        // Set in memory only, which is enough because the configurator reads the loaded
        // configuration. The placeholder inside the text is swapped for the price and the words
        // around it stay.
        fx.Config.SetHintText2(PayType.CoinGift, "Only ￥ usd today");
        Dress(PayType.CoinGift);
        Assert.Equal(Price, buy.Text);
        Assert.Equal("Only " + Price + " today", hint2.Text);
    }

    [Fact]
    public void HintOneIsPrefixedWithTheQuotedLabelWhenTheVariantAsks()
    {
        // The two switches arrive through a host update that names the loaded variant, so they
        // take effect on this instance at once.
        fx.Config.UpdateJsonData("{\"Version\":\"LiBaoBai\",\"HintTextDependOnBt\":\"True\",\"JsonCtrlBt\":\"True\"}");
        fx.Config.SetButtonText(PayType.JewelGift, "Grab");
        fx.Config.SetHintText1(PayType.JewelGift, " and race on");
        Dress(PayType.JewelGift);
        // The quotes are added around the label. The space after them comes from the hint text
        // itself, which is why that text starts with one.
        Assert.Equal("\"Grab\" and race on", hint1.Text);
    }

    /// <summary>
    /// Host text wins on LiBaoBai, but "0" counts as no text, and ShenHe uses the configured label
    /// even when the host sends a real one.
    /// </summary>
    [Theory]
    [InlineData("LiBaoBai", "Host text", "Host text")]
    [InlineData("LiBaoBai", "0", "Config text")]
    [InlineData("ShenHe", "Host text", "Config text")]
    public void LabelFromTheHostUnlessItIsEmptyZeroOrTheReviewBuild(string variant, string hostText, string expected)
    {
        // The variant is loaded first so that the update below names the loaded one. An update for
        // any other variant would change its file and leave this configuration as it was.
        fx.Config.InitData(variant);
        fx.Config.UpdateJsonData("{\"Version\":\"" + variant + "\",\"JsonCtrlBt\":\"True\"}");
        fx.Config.SetButtonText(PayType.CoinGift, "Config text");
        fx.Setting.payButtonText = hostText;
        Assert.Equal(expected, PayUIConfigurator.ButtonLabel(fx.Config, PayType.CoinGift));
    }

    /// <summary>
    /// The second row asks for an invisible hint: alpha 0 is raised to 0.6 and font size 4 to 16,
    /// while the colour itself is kept.
    /// </summary>
    [Theory]
    [InlineData("255|0|0|255", 30, 1f, 0f, 0f, 1f, 30f)]
    [InlineData("255|255|255|0", 4, 1f, 1f, 1f, 0.6f, 16f)]
    public void HintTakesItsColourAndSizeButNeverVanishes(string color, int size, float r, float g, float b, float a, float font)
    {
        fx.Config.SetHint1Color(PayType.CoinGift, color);
        fx.Config.SetHint1FontSize(PayType.CoinGift, size.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Dress(PayType.CoinGift);
        Assert.Equal((r, g, b, a, font), (hint1.Color.R, hint1.Color.G, hint1.Color.B, hint1.Color.A, hint1.FontSize));
    }

    [Fact]
    public void ShadowAndOutlineColoursApplyOnlyToTextsThatHaveThem()
    {
        // A shadow offset gives this label a shadow, and a zero width leaves it without an
        // outline. The configured shadow colour must therefore arrive, while the outline colour
        // stays as recorded here.
        hint2.ShadowOffset = new Vector2(1f, -1f);
        hint2.OutlineWidth = 0f;
        var outlineBefore = hint2.OutlineColor;
        fx.Config.SetHint2ShadowColor(PayType.CoinGift, "0|255|0|255");
        fx.Config.SetHint2OutlineColor(PayType.CoinGift, "0|0|255|255");
        Dress(PayType.CoinGift);
        Assert.Equal(new QuorvaDrift.Engine.Mathematics.Color(0f, 1f, 0f, 1f), hint2.ShadowColor);
        Assert.Equal(outlineBefore, hint2.OutlineColor);
    }

    [Fact]
    public void HiddenDescriptionIsSwitchedOff()
    {
        fx.Config.SetDescText2Active(PayType.CoinGift, "False");
        Dress(PayType.CoinGift);
        Assert.False(desc2.GameObject.ActiveSelf);
        Assert.True(desc1.GameObject.ActiveSelf);
    }

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Passes the close button on each call, so the case without one calls PayUIConfig directly.
    /// </summary>
    private void Dress(PayType type) => PayUIConfigurator.PayUIConfig(type, hint1, hint2, desc1, desc2, buy, close, area, b => cancelShown = b);

    private static UILabel Label(string name) => new GameObject(name).AddComponent<UILabel>();

    private sealed class PricedGateway : IPurchaseGateway
    {
        public string GetProductPriceString(int payIndex) => Price;

        public void Pay(int payIndex, Action<string> result) => result(StoreResult.Unavailable);
    }
}
