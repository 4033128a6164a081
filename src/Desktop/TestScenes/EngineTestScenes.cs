/*
 * Hands the host's five scenes to TestSceneRegistry, each as a Name constant, a description and a
 * Build method. Build is passed as a delegate, so RegisterScenes itself builds nothing.
 */
using QuorvaDrift.Engine.Scenes;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>The host's own test scenes: drawing, speed and axis checks.</summary>
public sealed class EngineTestScenes : ITestSceneCatalog
{
    public void RegisterScenes()
    {
        TestSceneRegistry.Register(MeshesScene.Name, "About 200 lit meshes from every builder primitive, shadows, fog, glass and glow", MeshesScene.Build);
        TestSceneRegistry.Register(ParticlesScene.Name, "Particles facing the camera, stretched sparks, smoke, ground rings and a looping burst", ParticlesScene.Build);
        TestSceneRegistry.Register(TweenPanelScene.Name, "Interface panel moved by tweens: one dot per easing curve, a pulsing star, a fading badge, a shake button", TweenPanelScene.Build);
        // The counts are plain text that repeats the loop bounds in CrowdScene.Build, so change
        // them together.
        TestSceneRegistry.Register(CrowdScene.Name, "900 turning coins and 100 trees sharing two meshes, drawn instanced", CrowdScene.Build);
        TestSceneRegistry.Register(HandednessScene.Name, "Axes: red +X must point right, blue +Z away, green +Y up; the kart turns right", HandednessScene.Build);
    }
}
