using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// Builds the menu scene ("UIScene"): the 3D backdrop, then the box rig with the menu box manager, which
/// builds every box and, as the first scene of the process, runs the loading page over itself.
/// </summary>
public static class MenuSceneBuilder
{
    public static void Build(Scene scene)
    {
        MenuBoxTemplates.RegisterAll();
        AudioMangerUiSound.Install();
        new GameObject("BGManager", scene).AddComponent<BGManager>();
        BoxSceneRig.BuildMenu(scene);
    }
}
