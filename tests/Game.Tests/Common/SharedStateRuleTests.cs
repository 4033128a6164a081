using System.Reflection;
using System.Runtime.CompilerServices;
using QuorvaDrift.Game.Data;
using Xunit;

namespace QuorvaDrift.Game.Tests.Common;

/// <summary>
/// Per-game state lives on the engine context. A thread-static or a writable static field in the game
/// is state that parallel tests (or a restarted game) would share, so a new one fails here.
/// </summary>
public class SharedStateRuleTests
{
    // Process-wide on purpose: caches of content generated from code, the same for every game.
    private static readonly string[] ProcessWide =
    {
        "QuorvaDrift.Game.Audio.GameSoundLibrary.effects",
        "QuorvaDrift.Game.Audio.GameSoundLibrary.music",
        "QuorvaDrift.Game.Audio.GameSoundLibrary.<EffectsRenderTime>k__BackingField",
        "QuorvaDrift.Game.Audio.GameSoundLibrary.<AllRenderTime>k__BackingField",
        "QuorvaDrift.Game.Art.Road.RoadPathSource.sampleLoop",
    };

    [Fact]
    public void TheGameKeepsNoStateInStaticFields()
    {
        var offenders = new List<string>();
        foreach (var type in typeof(PlayerData).Assembly.GetTypes())
        {
            if (IsCompilerMade(type))
            {
                continue;
            }

            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var name = type.FullName + "." + field.Name;
                bool threadStatic = field.IsDefined(typeof(ThreadStaticAttribute));
                bool writable = !field.IsInitOnly && !field.IsLiteral;
                if (threadStatic || (writable && Array.IndexOf(ProcessWide, name) < 0))
                {
                    offenders.Add(name + (threadStatic ? " [ThreadStatic]" : ""));
                }
            }
        }

        Assert.True(offenders.Count == 0, "Keep per-game state on the engine context (Service<T>, Find<T>), not in: " + string.Join(", ", offenders));
    }

    private static bool IsCompilerMade(Type type)
    {
        for (var t = type; t is not null; t = t.DeclaringType)
        {
            if (t.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsEventField(Type type, FieldInfo field) =>
        type.GetEvent(field.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly) is not null;
}
