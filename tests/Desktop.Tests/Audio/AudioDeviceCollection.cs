namespace QuorvaDrift.Desktop.Tests.Audio;

/// <summary>
/// Sound-device tests run one at a time, apart from the window tests, and share one opening of the
/// device (see <see cref="AudioDeviceFixture"/>).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AudioDeviceCollection : ICollectionFixture<AudioDeviceFixture>
{
    public const string Name = "AudioDevice";
}
