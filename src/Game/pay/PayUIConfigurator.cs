using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// Dresses an offer box from the pay configuration right before it is shown: texts, hint styles, the price on
/// the buy button, the close button and the buy button's touch area. Whatever the configuration says, the price
/// stays on the button, the touch area never reaches past the visible button, and the box keeps a way out.
/// </summary>
public static class PayUIConfigurator
{
    /// <summary>Hints smaller than this could hide what the offer costs.</summary>
    public const int MinHintFontSize = 16;

    /// <summary>Hints fainter than this could hide what the offer costs.</summary>
    public const float MinHintAlpha = 0.6f;

    /// <summary>The cancel-button callback of the box dressed last.</summary>
    public static Action<bool>? CancelBtConfigCall
    {
        get => EngineContext.Current.Service<State>().CancelBtConfigCall;
        private set => EngineContext.Current.Service<State>().CancelBtConfigCall = value;
    }

    public static void PayUIConfig(
        PayType payType,
        UILabel? Hint1,
        UILabel? Hint2,
        UILabel? Desc1,
        UILabel? Desc2,
        UILabel? GetBt,
        UISprite? CloseBt,
        UIInteractable? btArea,
        Action<bool>? cancelBtConfigCall)
    {
        var config = PayJsonData.Instance;
        var price = GameServices.Current.Store.GetProductPriceString((int)payType);
        var label = ButtonLabel(config, payType);

        var hint1 = config.GetHintText1(payType);
        if (config.GetHintTextDependOnBt())
        {
            hint1 = "\"" + label + "\"" + hint1;
        }

        if (GetBt is not null)
        {
            GetBt.Text = label;
            GetBt.Text = price;
        }

        Show(Desc1, config.GetDescText1ActiveState(payType), config.GetDescText1(payType));
        Show(Desc2, config.GetDescText2ActiveState(payType), config.GetDescText2(payType));
        DressHint(Hint1, config.GetHintText1ActiveState(payType), hint1, config.GetHint1FontSize(payType),
            config.GetHint1Color(payType), config.GetHint1ShadowColor(payType), config.GetHint1OutlineColor(payType), price);
        DressHint(Hint2, config.GetHintText2ActiveState(payType), config.GetHintText2(payType), config.GetHint2FontSize(payType),
            config.GetHint2Color(payType), config.GetHint2ShadowColor(payType), config.GetHint2OutlineColor(payType), price);

        bool closeShown = DressClose(CloseBt, config.GetCloseBtSprite(payType), config.GetCloseBtScale(payType));
        if (btArea is not null)
        {
            btArea.HitBox = BuyArea(config.GetNowBuyOnClickArea(payType), btArea.GetComponent<UIWidget>());
        }

        // A box without a close button keeps its cancel button, whatever the configuration says.
        CancelBtConfigCall = cancelBtConfigCall;
        cancelBtConfigCall?.Invoke(config.GetNeedShowCancelBt(payType) || !closeShown);
    }

    /// <summary>The buy button's label before the price replaces it.</summary>
    public static string ButtonLabel(PayJsonData config, PayType payType)
    {
        if (!config.GetIsJsonCtrlBt())
        {
            return PayData.Instance.GetPayBtName((int)payType);
        }

        var platform = EngineContext.Current.Find<PlatformSetting>();
        var hostText = platform?.payButtonText ?? "";
        bool review = config.FileName == PayVersionRules.ShenHe;
        return !review && hostText.Length > 0 && hostText != "0" ? hostText : config.GetButtonText(payType);
    }

    /// <summary>The configured touch area, centred on the visible button and never larger than it.</summary>
    public static UIRect BuyArea(Vector3 configured, UIWidget? button)
    {
        var visible = button is null ? PayBoxLayout.BuyButtonSize : new Vector2(button.Width, button.Height);
        var w = configured.X > 0f ? MathF.Min(configured.X, visible.X) : visible.X;
        var h = configured.Y > 0f ? MathF.Min(configured.Y, visible.Y) : visible.Y;
        var centre = button?.LocalRect.Center ?? Vector2.Zero;
        return UIRect.FromCenter(centre, new Vector2(w, h));
    }

    private static void Show(UILabel? text, bool active, string value)
    {
        if (text is null)
        {
            return;
        }

        text.GameObject.SetActive(active);
        text.Text = value;
    }

    private static void DressHint(UILabel? hint, bool active, string text, int fontSize, Color color, Color shadow, Color outline, string price)
    {
        if (hint is null)
        {
            return;
        }

        hint.GameObject.SetActive(active);
        hint.Text = text;
        hint.FontSize = Math.Max(fontSize, MinHintFontSize);
        hint.Color = color with { A = MathF.Max(color.A, MinHintAlpha) };
        if (hint.ShadowOffset != Vector2.Zero)
        {
            hint.ShadowColor = shadow;
        }

        if (hint.OutlineWidth > 0f)
        {
            hint.OutlineColor = outline;
        }

        hint.Text = hint.Text.Replace(PayJsonStore.PricePlaceholder, price, StringComparison.Ordinal);
    }

    // True when the box is left with a close button big enough to find.
    private static bool DressClose(UISprite? close, string sprite, float scale)
    {
        if (close is null)
        {
            return false;
        }

        // A name the atlas does not hold would draw nothing: the box would lose its exit.
        if (sprite.Length > 0 && close.Atlas.Contains(sprite))
        {
            close.SpriteName = sprite;
        }
        else if (sprite.Length > 0 && sprite != close.SpriteName)
        {
            Log.Warning("close button sprite \"" + sprite + "\" is not drawn here; the box keeps its own");
        }

        var s = MathF.Max(scale, PayBoxLayout.MinCloseBtScale);
        close.Transform.LocalScale = new Vector3(s, s, s);
        close.GameObject.SetActive(true);
        return true;
    }

    private sealed class State
    {
        public Action<bool>? CancelBtConfigCall;
    }
}
