using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>
/// The red count dot on a button. It shows its number while the count is at least 1 and the button it
/// sits on is enabled: a grey button offers nothing, so it has nothing to count.
/// </summary>
public sealed class CountBadge : Behaviour
{
    private UIButton? owner;
    private Action<UIButton>? ownerChanged;

    /// <summary>The number on the dot.</summary>
    public UILabel? CountText { get; set; }

    /// <summary>Shows "99+" above 99.</summary>
    public bool Cap99 { get; set; }

    public int Count { get; private set; }

    public UIButton? Owner => owner;

    /// <summary>Whether the dot should be on screen now.</summary>
    public bool IsShown => Count >= 1 && (owner is null || owner.IsEnabled);

    /// <summary>Puts a badge on <paramref name="dot"/>, following the nearest button above it. Starts hidden.</summary>
    public static CountBadge Attach(GameObject dot, UILabel? countText)
    {
        var badge = dot.GetComponent<CountBadge>() ?? dot.AddComponent<CountBadge>();
        badge.CountText = countText;
        badge.Follow(dot.Transform.Parent?.GameObject.GetComponentInParent<UIButton>());
        badge.Apply();
        return badge;
    }

    /// <summary>Sets the count on the badge of <paramref name="dot"/>; a dot without one just shows for n of at least 1.</summary>
    public static void Set(GameObject? dot, int n)
    {
        if (dot is null)
        {
            return;
        }

        if (dot.GetComponent<CountBadge>() is { } badge)
        {
            badge.SetCount(n);
        }
        else
        {
            dot.SetActive(n >= 1);
        }
    }

    public void SetCount(int n)
    {
        Count = n;
        if (n >= 1 && CountText is not null)
        {
            CountText.Text = Cap99 && n > 99 ? "99+" : n.ToString(CultureInfo.InvariantCulture);
        }

        Apply();
    }

    private void Follow(UIButton? button)
    {
        if (owner == button)
        {
            return;
        }

        ownerChanged ??= _ => Apply();
        if (owner is not null)
        {
            owner.EnabledChanged -= ownerChanged;
        }

        owner = button;
        if (owner is not null)
        {
            owner.EnabledChanged += ownerChanged;
        }
    }

    private void Apply()
    {
        if (IsAlive)
        {
            GameObject.SetActive(IsShown);
        }
    }

    protected override void OnDestroy() => Follow(null);
}
