/*
 * Serves the entries of the phone number table by row id; the shared table loads when Instance is
 * first read, and the internal constructor builds a separate one from given text.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Sample phone numbers shown by the credit activity.</summary>
public sealed class RandomPhoneNumData : IData
{
    public const string ResourcePath = "Data/RandomPhoneNumData/PhoneNumData";

    private static readonly Lazy<RandomPhoneNumData> instance = new(() => new RandomPhoneNumData());

    private RandomPhoneNumData() => InitData(ResourcePath);

    internal RandomPhoneNumData(string text) => LoadText(ResourcePath, text);

    public static RandomPhoneNumData Instance => instance.Value;

    public string GetPhoneNumber(int id) => Text("PhoneNum", id);
}
