using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Race;

public sealed class ToolControllerTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-tips-" + Guid.NewGuid().ToString("N"));
    private readonly PlayerData player;
    // The character table: 102 → 103 costs 3500 coins, → 104 7000 coins, → 105 40 jewels; summoning 300 costs 9000 coins.
    private readonly ModelData model = ModelData.Instance;

    public ToolControllerTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        Directory.CreateDirectory(folder);
        player = new PlayerData(folder);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }

    [Theory]
    [InlineData(102, 3499, 100, 0)]
    [InlineData(102, 3500, 0, 1)]
    [InlineData(102, 10499, 40, 1)]   // a coin short for the second step: counting stops there
    [InlineData(102, 10500, 39, 2)]   // jewels short for the last step
    [InlineData(102, 10500, 40, 3)]
    [InlineData(105, 999999, 999, 0)] // already at the top
    [InlineData(300, 999999, 0, 1)]   // not owned: summoning is affordable, and never counts more than one
    [InlineData(300, 8999, 999, 0)]   // not owned and short
    public void CountsAffordableUpgradesInOrder(int modelId, int coins, int jewels, int expected)
    {
        player.SetItemNum(ItemType.Coin, coins);
        player.SetItemNum(ItemType.Jewel, jewels);

        Assert.Equal(expected, ToolController.GetTipCounnt(modelId, player, model));
    }
}
