namespace QuorvaDrift.Game.Menus;

/// <summary>The pages of the settings screen, in the order of their tabs.</summary>
public enum SettingPage
{
    Sound = 0,
    Display = 1,
    Controls = 2,
}
