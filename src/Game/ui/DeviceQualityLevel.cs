namespace QuorvaDrift.Game.Ui;

/// <summary>How much animation the device can afford; only <see cref="High"/> plays box tweens.</summary>
public enum DeviceQualityLevel
{
    High = 0,
    Middle = 1,
    Low = 2,
}
