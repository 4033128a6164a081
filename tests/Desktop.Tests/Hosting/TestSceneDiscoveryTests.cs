using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;

namespace QuorvaDrift.Desktop.Tests.Hosting;

public class TestSceneDiscoveryTests
{
    // One scene from each place the host looks: the engine, the host itself and the game's test-scene assembly.
    [Theory]
    [InlineData("ui-panel")]
    [InlineData("handedness")]
    [InlineData("start-failure")]
    [InlineData("sound-board")]
    [InlineData("GamePlayerUI")]
    [InlineData("art-heroes")]
    public void HostRegistersTheScenesOfEveryCatalogAssembly(string name)
    {
        EngineContext.Reset();
        Program.RegisterTestScenes();

        Assert.True(TestSceneRegistry.TryGet(name, out _));
    }
}
