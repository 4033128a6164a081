using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Art;

namespace QuorvaDrift.Game.Menus;

/// <summary>Visual test scenes of the menus: the backdrop with the carousel, and every menu box with sample data.</summary>
public sealed class MenuTestScenes : ITestSceneCatalog
{
    public void RegisterScenes()
    {
        TestSceneRegistry.Register("menu-backdrop", "menu backdrop: the dusk plaza and the turning hero stand", BuildBackdrop);
    }

    private static void BuildBackdrop(Scene scene)
    {
        ArtCatalog.RegisterAll();
        BGManager.RegisterTemplate();
        var bg = new GameObject("BGManager", scene).AddComponent<BGManager>();
        var holder = new GameObject("Carousel", scene).AddComponent<BackdropPreview>();
        holder.Manager = bg;
    }

    /// <summary>Puts the first hero on the stand once the backdrop exists.</summary>
    private sealed class BackdropPreview : Behaviour
    {
        public BGManager? Manager;
        private bool built;

        protected override void Update()
        {
            // A missing manager and a stand that is not built yet both fail this pattern, so the
            // check repeats next frame.
            if (built || Manager?.HeroStandTop is not { } top)
            {
                return;
            }

            built = true;
            var carousel = GameObject.AddComponent<HeroCarousel>();
            // The roster and the stand must be handed over before Activate(0) can pick the first
            // hero.
            carousel.Build(new HeroRoster(new[] { 101, 200, 300, 400, 500 }), top);
            carousel.Activate(0);
            carousel.ShowBeforeAnim();
        }
    }
}
