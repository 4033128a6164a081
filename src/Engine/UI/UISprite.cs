using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Engine.UI;

/// <summary>A widget that draws a named sprite of an atlas: simple, 9-sliced, tiled or filled.</summary>
public sealed class UISprite : UIWidget
{
    private string? spriteName;
    private SpriteAtlas? atlas;
    private AtlasSprite? cached;
    private float fillAmount = 1f;

    /// <summary>The atlas to look names up in; the context's default atlas when not set.</summary>
    public SpriteAtlas Atlas
    {
        get => atlas ?? UISystem.Current.DefaultAtlas;
        set
        {
            atlas = value;
            cached = null;
        }
    }

    public string? SpriteName
    {
        get => spriteName;
        set
        {
            if (spriteName != value)
            {
                spriteName = value;
                cached = null;
            }
        }
    }

    /// <summary>The sprite found for <see cref="SpriteName"/>, or null.</summary>
    public AtlasSprite? Sprite
    {
        get
        {
            if (cached is null || cached.Atlas != Atlas)
            {
                cached = Atlas.GetSprite(spriteName);
            }

            return cached;
        }
    }

    public UISpriteType Type { get; set; } = UISpriteType.Simple;

    public UIFillDirection FillDirection { get; set; } = UIFillDirection.Horizontal;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathf.Clamp01(value);
    }

    public bool InvertFill { get; set; }

    /// <summary>Draw the middle of a sliced sprite (off for frames).</summary>
    public bool FillCenter { get; set; } = true;

    public UIFlip Flip { get; set; }

    /// <summary>Drawn desaturated.</summary>
    public bool Grey { get; set; }

    /// <summary>
    /// The visible part of the rectangle as fractions (left, bottom, right, top), for sprites clipped
    /// to a rectangle such as progress fills; (0, 0, 1, 1) shows everything. Simple and sliced only.
    /// </summary>
    public UIRect ClipRegion { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Sets the widget size to the sprite's native size.</summary>
    public void MakePixelPerfect()
    {
        var s = Sprite;
        if (s is not null)
        {
            Width = s.Width;
            Height = s.Height;
        }
    }

    protected internal override void Fill(UIFillContext ctx)
    {
        var s = Sprite;
        if (s is null || Width <= 0f || Height <= 0f)
        {
            return;
        }

        var uv = SpriteUv.Of(s, ctx.Grey || Grey, Flip);
        var r = LocalRect;
        switch (Type)
        {
            case UISpriteType.Sliced:
                SpriteGeometry.Sliced(ctx, s, uv, r, ClipRegion, Flip, FillCenter);
                break;
            case UISpriteType.Tiled:
                SpriteGeometry.Tiled(ctx, s, uv, r);
                break;
            case UISpriteType.Filled:
                SpriteGeometry.Filled(ctx, s, uv, r, FillDirection, fillAmount, InvertFill);
                break;
            default:
                SpriteGeometry.Simple(ctx, s, uv, r, ClipRegion);
                break;
        }
    }
}
