/*
 * Gives typed access to the activity table, loaded on the first read of Instance. The target
 * screen is available as raw text or as an enum the caller names, so this class needs no reference
 * to the UI's enum type.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Entries of the activity list screen.</summary>
public sealed class ActivityData : IData
{
    public const string ResourcePath = "Data/ActivityData";

    private static readonly Lazy<ActivityData> instance = new(() => new ActivityData());

    private ActivityData() => InitData(ResourcePath);

    /// <summary>
    /// Builds a separate table from the given text and leaves Instance untouched.
    /// </summary>
    internal ActivityData(string text) => LoadText(ResourcePath, text);

    public static ActivityData Instance => instance.Value;

    public string GetTitle(int id) => Text("Title", id);

    public string GetIconName(int id) => Text("IconName", id);

    public string GetDesc(int id) => Text("Desc", id);

    public string GetSceneModuleTypeName(int id) => Text("SceneModuleType", id);

    /// <summary>The screen the entry opens, as the caller's box enumeration.</summary>
    public TEnum GetSceneModuleType<TEnum>(int id) where TEnum : struct, System.Enum => Enum<TEnum>("SceneModuleType", id);
}
