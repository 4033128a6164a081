/*
 * Steps through a list of sounds on a countdown and highlights the label of the current one. Add
 * fills the list and makes each label clickable; Update and the clicks both end in PlayAt, which
 * stops the previous item, starts the new one and resets the countdown, so automatic play carries
 * on from a clicked name.
 */
using QuorvaDrift.Engine.Audio;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;

namespace QuorvaDrift.Game.TestScenes.Audio;

/// <summary>
/// Drives the sound-board test scene: plays every item in turn (loops for a moment, tunes for a few
/// seconds), lights up the one sounding, and jumps to any name that is clicked.
/// </summary>
public sealed class SoundBoardPlayer : Behaviour
{
    private const float LoopSeconds = 1.5f;
    private const float TuneSeconds = 6f;
    private const float Gap = 0.35f;

    private readonly List<AudioItem> items = new();
    private readonly List<UILabel> labels = new();
    /// <summary>
    /// -1 means nothing has played yet, so the first step lands on item 0.
    /// </summary>
    private int current = -1;
    private float wait;

    /// <summary>Colour of a name that is not sounding.</summary>
    public Color IdleColor { get; set; } = Color.White;

    public Color PlayingColor { get; set; } = Color.FromHex("#FFD166");

    public int Current => current;

    internal void Add(AudioItem item, UILabel label)
    {
        // Items and labels share one index, taken before the item is added, so the click handler
        // keeps the right position.
        int index = items.Count;
        items.Add(item);
        labels.Add(label);
        var button = label.GameObject.AddComponent<UIButton>();
        button.Clicked += _ => PlayAt(index);
    }

    protected override void Update()
    {
        // Unscaled time keeps the board moving when game time is slowed or paused.
        wait -= Time.UnscaledDeltaTime;
        if (wait <= 0f && items.Count > 0)
        {
            PlayAt((current + 1) % items.Count);
        }
    }

    private void PlayAt(int index)
    {
        var manager = AudioManger.Instance;
        if (current >= 0)
        {
            labels[current].Color = IdleColor;
            var before = items[current];
            if (before.Category.Name == AudioSystem.MusicCategory)
            {
                manager.StopMusic();
            }
            else if (before.Loop)
            {
                manager.StopSound(before.Name);
            }
        }

        current = index;
        var item = items[index];
        labels[index].Color = PlayingColor;
        if (item.Category.Name == AudioSystem.MusicCategory)
        {
            manager.PlayMusic(item.Name);
            wait = TuneSeconds;
        }
        else
        {
            manager.PlaySound(item.Name, 1f, 0f);
            // A one-shot of 0.8 seconds waits 1.15, a loop 1.85, and an item without sample data
            // 1.35.
            wait = (item.Loop ? LoopSeconds : item.Pcm?.DurationSeconds ?? 1f) + Gap;
        }
    }
}
