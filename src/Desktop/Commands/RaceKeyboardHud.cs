using QuorvaDrift.Engine.Input;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;
using EngineInput = QuorvaDrift.Engine.Input.Input;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Stands in for the race HUD's prop side at the keyboard until the race boxes are installed: a tutorial
/// guide or a gift offer pauses the race with a prompt, and the key it names (or Enter) carries on.
/// </summary>
public sealed class RaceKeyboardHud : IPropHud
{
    private const float BannerSeconds = 1.2f;

    private int guide;
    private LiBaoProp? gift;
    private float bannerLeft;

    /// <summary>What the paused race asks of the player, or null.</summary>
    public string? Prompt => gift is not null ? "Gift box! Press ENTER to open it"
        : guide switch
        {
            8 => "Press LEFT (or A) to steer left",
            9 => "Press RIGHT (or D) to steer right",
            10 => "Press SPACE to fire your prop",
            11 => "Press 2 to launch fly-bombs",
            12 => "Press 1 to speed up",
            0 => null,
            _ => "Press ENTER to go on",
        };

    /// <summary>The held prop's icon name ("" when none).</summary>
    public string PropIcon { get; private set; } = "";

    /// <summary>A short banner after a hit given or taken, or null.</summary>
    public string? Banner { get; private set; }

    public void SetPropIcon(string iconName) => PropIcon = iconName;

    public void SetPropLock(bool locked)
    {
    }

    public void ShowInk(bool visible)
    {
    }

    public void ShowHit(PropType prop) => ShowBanner("HIT!");

    public void ShowBeHit(PropType prop) => ShowBanner("OUCH!");

    public void HideShieldCooldown()
    {
    }

    public void ShowGuide(int guideType) => guide = guideType;

    public void ShowLevelGift(bool free, LiBaoProp box) => gift = box;

    /// <summary>Every frame, before the keys steer and fire: closes the prompt when its key is pressed.</summary>
    public void Update(float deltaTime)
    {
        if (bannerLeft > 0f && (bannerLeft -= deltaTime) <= 0f)
        {
            Banner = null;
        }

        if (gift is { } box && (EngineInput.GetKeyDown(Key.Enter) || EngineInput.GetKeyDown(Key.Space)))
        {
            gift = null;
            GameController.Instance?.ResumeGame();
            box.Complete();
            return;
        }

        if (guide != 0 && GuideKeyPressed(guide))
        {
            guide = 0;
            GameController.Instance?.ResumeGame();
        }
    }

    private static bool GuideKeyPressed(int type) => EngineInput.GetKeyDown(Key.Enter) || type switch
    {
        8 => EngineInput.GetKeyDown(Key.Left) || EngineInput.GetKeyDown(Key.A),
        9 => EngineInput.GetKeyDown(Key.Right) || EngineInput.GetKeyDown(Key.D),
        10 => EngineInput.GetKeyDown(Key.Space) || EngineInput.GetKeyDown(Key.Up),
        11 => EngineInput.GetKeyDown(Key.Digit2),
        12 => EngineInput.GetKeyDown(Key.Digit1),
        _ => false,
    };

    private void ShowBanner(string text)
    {
        Banner = text;
        bannerLeft = BannerSeconds;
    }
}
