using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// Puts the race camera into a built race scene: the lens, the follow, the radial blur, the speed
/// lines and the lightning overlay in front of it, and plugs it into the race core and the props.
/// </summary>
public static class RaceCameraRig
{
    public const string CameraName = "MainCamera";
    public const string SpeedLinesTemplate = "SpeedUpEffect";
    public const string LightingTemplate = "LightingEffect";

    public static CarCameraFollow Build(Scene scene)
    {
        var go = new GameObject(CameraName, scene);
        var lens = go.AddComponent<Engine.Rendering.Camera>();
        lens.FieldOfView = 60f;
        lens.NearClipPlane = 0.3f;
        lens.FarClipPlane = 1200f;
        go.AddComponent<CameraEffect>();
        var follow = go.AddComponent<CarCameraFollow>();
        follow.SpeedUpEffectGO = Screen(SpeedLinesTemplate, go.Transform);
        follow.LightingEffectGO = Screen(LightingTemplate, go.Transform);

        var services = RaceServices.Current;
        services.Camera = follow;
        services.PropCamera = follow;
        services.PropAnimation = RaceAnimationCues.Instance;
        return follow;
    }

    private static GameObject? Screen(string template, Transform camera)
    {
        if (!Templates.Exists(template))
        {
            return null;
        }

        var fx = Templates.Instantiate(template, camera);
        if (fx is null)
        {
            return null;
        }

        fx.Transform.SetParent(camera, false);
        fx.SetActive(false);
        return fx;
    }
}
