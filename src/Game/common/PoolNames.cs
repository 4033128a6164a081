namespace QuorvaDrift.Game.Common;

/// <summary>The names of the game's object pools.</summary>
public static class PoolNames
{
    public const string CharactersPool = "CharactersPool";
    public const string ItemPool = "ItemPool";
    public const string DropItemPool = "DropItemPool";
    public const string CarParticlePool = "CarParticlePool";
    public const string SceneParticlePool = "SceneParticlePool";
    public const string UIModulesPool = "UIModulesPool";
    public const string UIItemsPool = "UIItemsPool";

    /// <summary>Every name above, in a fixed order.</summary>
    public static readonly IReadOnlyList<string> All = new[]
    {
        CharactersPool, ItemPool, DropItemPool, CarParticlePool, SceneParticlePool, UIModulesPool, UIItemsPool,
    };
}
