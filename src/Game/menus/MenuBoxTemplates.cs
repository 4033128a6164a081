using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>Registers what the menu's boxes need: the menu sprites, the backdrop and every menu box template (idempotent).</summary>
public static class MenuBoxTemplates
{
    public static void RegisterAll()
    {
        MenuSprites.Contribute();
        BGManager.RegisterTemplate();
        ScreenTemplate.RegisterAll(MenuScreenTemplates.All);
    }
}
