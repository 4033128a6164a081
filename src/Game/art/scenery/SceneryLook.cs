using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>
/// Sits on a scenery model's root and lights the world with its theme: the scene's cameras get the
/// theme's sky and fog, its sun the theme's light (a sun is added when the scene has none). Cameras
/// that appear later (the race camera is made after the road) are picked up on the next frame.
/// </summary>
public sealed class SceneryLook : Behaviour
{
    private readonly List<Camera> cameras = new();
    private readonly List<DirectionalLight> lights = new();
    private bool lit;
    private bool cameraDone;
    private int tries;

    /// <summary>Frames to keep looking for a late camera before giving up (headless races have none).</summary>
    private const int MaxTries = 120;

    public SceneryTheme Theme { get; set; } = SceneryThemes.City;

    protected override void OnEnable()
    {
        lit = false;
        cameraDone = false;
        tries = 0;
    }

    protected override void LateUpdate()
    {
        if ((cameraDone && lit) || tries++ > MaxTries)
        {
            return;
        }

        Apply();
    }

    /// <summary>Applies the theme to every camera and light in this object's scene now.</summary>
    public void Apply()
    {
        cameras.Clear();
        lights.Clear();
        var roots = GameObject.Scene.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            roots[i].GetComponentsInChildren(cameras, includeInactive: true);
            roots[i].GetComponentsInChildren(lights, includeInactive: true);
        }

        if (lights.Count == 0)
        {
            var sun = GameObject.Create("Sun", Transform);
            lights.Add(sun.AddComponent<DirectionalLight>());
        }

        for (int i = 0; i < lights.Count; i++)
        {
            Theme.ApplyTo(null, lights[i]);
        }

        lit = true;
        for (int i = 0; i < cameras.Count; i++)
        {
            Theme.ApplyTo(cameras[i], null);
            cameraDone = true;
        }
    }
}
