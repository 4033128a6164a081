/*
 * Supplies the clip settings of a model animation by row id: names, frame range, wrap mode,
 * looping and root locks, from a table that Instance loads on first use.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Animation clip settings per model.</summary>
public sealed class ModelAnimationData : IData
{
    public const string ResourcePath = "Data/ModelAnimationData";

    private static readonly Lazy<ModelAnimationData> instance = new(() => new ModelAnimationData());

    private ModelAnimationData() => InitData(ResourcePath);

    internal ModelAnimationData(string text) => LoadText(ResourcePath, text);

    public static ModelAnimationData Instance => instance.Value;

    public string GetModelName(int id) => Text("ModelName", id);

    public string GetAnimationName(int id) => Text("AnimationName", id);

    public string GetCallBack(int id) => Text("CallBack", id);

    public int GetFirstFrame(int id) => Int("FirstFrame", id);

    public int GetLastFrame(int id) => Int("LastFrame", id);

    /// <summary>
    /// The wrap mode as written in the table; GetWrapMode parses the same cell into an enum chosen
    /// by the caller.
    /// </summary>
    public string GetWrapModeName(int id) => Text("WrapMode", id);

    public bool GetLoop(int id) => Bool("Loop", id);

    public bool GetLockRotation(int id) => Bool("LockRotation", id);

    public bool GetLockY(int id) => Bool("LockY", id);

    public bool GetLockXZ(int id) => Bool("LockXZ", id);

    /// <summary>
    /// Reloads in place, so code that holds Instance does not have to fetch it again.
    /// </summary>
    public void RefreshData() => InitData(ResourcePath);

    public TEnum GetWrapMode<TEnum>(int id) where TEnum : struct, System.Enum => Enum<TEnum>("WrapMode", id);
}
