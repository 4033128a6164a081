using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The animation quality of this machine. A setting rather than a probe (desktops have the power):
/// <see cref="DeviceQualityLevel.High"/> unless changed; below it box tweens jump to their ends.
/// </summary>
public static class QualitySetting
{
    public static DeviceQualityLevel deviceQualityLevel
    {
        get => EngineContext.Current.Service<Level>().Value;
        set => EngineContext.Current.Service<Level>().Value = value;
    }

    public static bool IsHighQuality => deviceQualityLevel == DeviceQualityLevel.High;

    /// <summary>The player's picture quality: High plays every tween and effect, Low leaves them out.</summary>
    public static void Apply(bool high) => deviceQualityLevel = high ? DeviceQualityLevel.High : DeviceQualityLevel.Low;

    /// <summary>Kept for the start-up order; the level stays whatever was set (High by default).</summary>
    public static void Init()
    {
    }

    /// <summary>The level a graphics device of this kind would get on a weak handheld.</summary>
    public static DeviceQualityLevel Classify(string deviceVersion, bool isGles3Class, int graphicsMemoryMb, int systemMemoryMb, int processors)
    {
        if (deviceVersion.ToLowerInvariant().Contains("opengl es 2", StringComparison.Ordinal) || !isGles3Class)
        {
            return DeviceQualityLevel.Low;
        }

        return graphicsMemoryMb < 181 || systemMemoryMb < 1025 || processors < 2 ? DeviceQualityLevel.Middle : DeviceQualityLevel.High;
    }

    private sealed class Level
    {
        public DeviceQualityLevel Value;
    }
}
