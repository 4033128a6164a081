namespace QuorvaDrift.Engine.Audio;

/// <summary>A named group of audio items ("Sound", "Music") sharing one volume and paused together.</summary>
public sealed class AudioCategory
{
    internal AudioCategory(string name, float volume)
    {
        Name = name;
        Volume = volume;
    }

    public string Name { get; }

    /// <summary>Set through <see cref="AudioSystem.SetCategoryVolume"/> so playing voices follow.</summary>
    public float Volume { get; internal set; }
}
