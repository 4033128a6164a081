/*
 * Keeps a 0 to 1 value and its picture in step. Create builds the parts and sets the first value;
 * while the track is held, a caller runs FollowPointer, which turns the pointer's position into a
 * value and assigns it through Value, where clamping and redrawing happen.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>A horizontal slider with a value from 0 to 1: a track, its fill and a knob; pressed anywhere on the track it follows the pointer.</summary>
public sealed class VolumeSlider : Behaviour
{
    private float value;

    public UISprite Fill { get; private set; } = null!;

    public Transform Knob { get; private set; } = null!;

    public UIButton Track { get; private set; } = null!;

    public float Width { get; private set; }

    public float Value
    {
        get => value;
        set
        {
            // Clamped first, so a pointer beyond either end leaves the knob at that end.
            this.value = Math.Clamp(value, 0f, 1f);
            Fill.ClipRegion = new UIRect(0f, 0f, this.value, 1f);
            // The origin is the track's centre: at width 200, a value of 0.25 puts the knob at
            // -50.
            Knob.LocalPosition = new Vector3(-Width * 0.5f + Width * this.value, 0f, 0f);
        }
    }

    /// <summary>True while the track is held.</summary>
    public bool IsHeld => Track.IsPressed;

    public static VolumeSlider Create(Transform parent, string name, float x, float y, float width, int depth)
    {
        var go = KitLayout.Group(parent, name, x, y);
        var s = go.AddComponent<VolumeSlider>();
        s.Width = width;
        var track = KitPanel.Plate(go.Transform, "Track", new Spot(0, 0, width, 18), depth: depth, sprite: StarterSprites.ProgressTrack);
        s.Track = track.GameObject.AddComponent<UIButton>();
        s.Track.PressScale = 1f;
        // Reaches 14 past each end, half the knob's 28, so the knob can still be grabbed at 0 or
        // 1.
        s.Track.HitBox = new UIRect(-width * 0.5f - 14, -18, width + 28, 36);
        s.Fill = KitPanel.Plate(go.Transform, "Fill", new Spot(0, 0, width, 18), depth: depth + 1, sprite: StarterSprites.ProgressFill);
        s.Knob = KitIcon.Sprite(go.Transform, "Knob", MenuSprites.SliderKnob, Spot.Square(0, 0, 28), depth: depth + 2).Transform;
        // Must come after Width, Fill and Knob are set, as the setter uses all three.
        s.Value = 1f;
        return s;
    }

    /// <summary>The value under the pointer while held.</summary>
    public void FollowPointer()
    {
        var centre = PublicSceneObject.CanvasPosition(Transform);
        // With width 200, a pointer 50 right of the centre gives (50 + 100) / 200 = 0.75.
        float x = UISystem.Current.Events.PointerCanvasPosition.X - centre.X;
        Value = (x + Width * 0.5f) / Width;
    }
}
