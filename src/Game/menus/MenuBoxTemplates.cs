/*
 * Gathers the menu's registrations in one call, which the scene builder makes before it creates
 * the backdrop manager and the box rig.
 */
namespace QuorvaDrift.Game.Menus;

/// <summary>Registers the templates of every menu box built here (idempotent).</summary>
public static class MenuBoxTemplates
{
    public static void RegisterAll()
    {
        MenuSprites.Contribute();
        BGManager.RegisterTemplate();
        MainInterfaceLayout.Register();
        LevelMapLayout.Register();
        LevelInfoLayout.Register();
        PropertyDisplayControllor.Register();
        SettingControllor.Register();
        ExitGameControllor.Register();
        LockTipControllor.Register();
    }
}
