/*
 * Opens the prop test scenes by name, one for the mixed race and one per prop kind, and steps them
 * without a window to see that the player drives and fires. The engine context is reset first,
 * then scenes are registered, then one is opened. A last test pins how scene names are formed.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.TestScenes.Props;

namespace QuorvaDrift.Game.Tests.Props;

public sealed class PropTestSceneTests
{
    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string> { "props-race" };
        foreach (PropType type in Enum.GetValues<PropType>())
        {
            data.Add(PropTestScenes.SceneName(type));
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void SceneRacesAndFiresWithoutErrors(string name)
    {
        Log.ToConsole = false;
        var context = EngineContext.Reset();
        // Makes an exception inside a component callback reach the test and fail it.
        context.Loop.RethrowCallbackExceptions = true;
        new PropTestScenes().RegisterScenes();
        TestSceneRegistry.Open(name);

        // 400 steps of a thirtieth make about 13.3 seconds of scene time.
        for (int i = 0; i < 400; i++)
        {
            context.Loop.Step(1f / 30f);
        }

        Assert.True(QuorvaDrift.Game.Race.CarManager.Instance!.playerCarMove!.moveLen > 50f);
        // Only scenes for a single kind must reach three uses.
        if (name != "props-race")
        {
            Assert.True(PropStats.Current.PlayerPropsUsed >= 3);
        }
    }

    /// <summary>
    /// A dash goes before each inner capital and the enum's spelling is kept, so renaming a kind
    /// renames its scene.
    /// </summary>
    [Theory]
    [InlineData(PropType.RedTurtleShell, "props-red-turtle-shell")]
    [InlineData(PropType.FlyBmob, "props-fly-bmob")]
    [InlineData(PropType.Missile, "props-missile")]
    public void SceneNamesAreTheKindsInDashedLowerCase(PropType type, string expected) =>
        Assert.Equal(expected, PropTestScenes.SceneName(type));
}
