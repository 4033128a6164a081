/*
 * Looks up a reward's name, icon name and ItemType by reward id. The shared table loads when
 * Instance is first read, while the internal constructor takes the table text directly and builds
 * a separate object.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Rewards: name, item kind and icon by reward id.</summary>
public sealed class RewardData : IData
{
    public const string ResourcePath = "Data/RewardData";

    private static readonly Lazy<RewardData> instance = new(() => new RewardData());

    private RewardData() => InitData(ResourcePath);

    internal RewardData(string text) => LoadText(ResourcePath, text);

    public static RewardData Instance => instance.Value;

    public string GetName(int id) => Text("Name", id);

    public string GetIconName(int id) => Text("IconName", id);

    public ItemType GetItemType(int id) => Enum<ItemType>("ItemType", id);
}
