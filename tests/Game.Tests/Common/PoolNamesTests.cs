/*
 * Pins both the names in PoolNames.All and their order, so adding, renaming or moving a pool fails
 * here.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Common;

public class PoolNamesTests
{
    [Fact]
    public void PoolNamesAreTheSevenGameNames()
    {
        Assert.Equal(
            new[] { "CharactersPool", "ItemPool", "DropItemPool", "CarParticlePool", "SceneParticlePool", "UIModulesPool", "UIItemsPool" },
            PoolNames.All);
    }
}
