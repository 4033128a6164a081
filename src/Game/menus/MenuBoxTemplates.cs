namespace QuorvaDrift.Game.Menus;

/// <summary>Registers the templates of every menu box built here (idempotent).</summary>
public static class MenuBoxTemplates
{
    public static void RegisterAll()
    {
        BGManager.RegisterTemplate();
    }
}
