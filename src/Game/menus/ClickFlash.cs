/*
 * Plays a one-shot ring: Play rewinds the clock and activates the object, then Update scales and
 * fades Sprite until Duration has passed and switches the object off.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Menus;

/// <summary>A short expanding, fading ring where a button was pressed.</summary>
public sealed class ClickFlash : Behaviour
{
    public const float Duration = 0.35f;

    /// <summary>
    /// Seconds since Play; negative means idle.
    /// </summary>
    private float t = -1f;

    public UISprite? Sprite { get; set; }

    public void Play()
    {
        t = 0f;
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (t < 0f || Sprite is null)
        {
            return;
        }

        t += Time.UnscaledDeltaTime;
        float k = Math.Min(1f, t / Duration);
        // Scale runs from 0.6 to 1.5 while alpha falls from 1 to 0; halfway, at 0.175 s, they are
        // 1.05 and 0.5.
        Transform.LocalScale = new Vector3(0.6f + 0.9f * k);
        Sprite.Alpha = 1f - k;
        if (k >= 1f)
        {
            t = -1f;
            GameObject.SetActive(false);
        }
    }
}
