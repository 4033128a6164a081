using System.Reflection;
using QuorvaDrift.Engine.Scenes;

namespace QuorvaDrift.Game.Tests.TestScenes;

/// <summary>The shipped game carries no test scenes: they live in their own assembly that only the desktop host loads.</summary>
public sealed class GameAssemblyTests
{
    private const string TestSceneAssembly = "QuorvaDrift.Game.TestScenes";

    private static readonly Assembly Game = Assembly.Load("QuorvaDrift.Game");

    [Fact]
    public void NoGameTypeIsATestSceneCatalog()
    {
        var catalogs = new List<string>();
        foreach (var type in Game.GetTypes())
        {
            if (typeof(ITestSceneCatalog).IsAssignableFrom(type))
            {
                catalogs.Add(type.FullName!);
            }
        }

        Assert.Empty(catalogs);
    }

    [Fact]
    public void GameDoesNotReferenceTheTestSceneAssembly()
    {
        foreach (var name in Game.GetReferencedAssemblies())
        {
            Assert.NotEqual(TestSceneAssembly, name.Name);
        }
    }

    [Fact]
    public void TheTestSceneAssemblyHoldsTheGamesCatalogs()
    {
        // Keeps the two checks above honest: the catalogs moved, they did not vanish.
        int found = 0;
        foreach (var type in Assembly.Load(TestSceneAssembly).GetTypes())
        {
            if (typeof(ITestSceneCatalog).IsAssignableFrom(type))
            {
                found++;
            }
        }

        Assert.True(found > 0);
    }
}
