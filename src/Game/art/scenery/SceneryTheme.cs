using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>
/// The look of one scenery theme: sky gradient, fog, sun and ambient light, and the colours of the
/// ground beside the road. The race camera and the host read it to light and colour the world.
/// </summary>
public sealed record SceneryTheme(
    string Name,
    Color SkyTop,
    Color SkyHorizon,
    Color FogColor,
    float FogStart,
    float FogEnd,
    Vector3 LightDirection,
    Color LightColor,
    float LightIntensity,
    Color Ambient,
    Color Ground,
    Color Verge)
{
    /// <summary>Sets a camera's sky and fog and a sun's direction, colour and ambient to this theme.</summary>
    public void ApplyTo(Camera? camera, DirectionalLight? light)
    {
        if (camera is not null)
        {
            camera.SkyGradient = true;
            camera.SkyTopColor = SkyTop;
            camera.SkyHorizonColor = SkyHorizon;
            camera.ClearColor = SkyHorizon;
            camera.Fog = FogMode.Linear;
            camera.FogColor = FogColor;
            camera.FogStart = FogStart;
            camera.FogEnd = FogEnd;
        }

        if (light is not null)
        {
            light.Transform.Forward = LightDirection;
            light.Color = LightColor;
            light.Intensity = LightIntensity;
            light.Ambient = Ambient;
        }
    }
}
