/*
 * Checks the object pools handed out by PoolManager: building from templates, parking returned
 * objects and reusing them, delayed returns, preloading, template prefixes and scene changes. A
 * spawn takes a parked object of the template if there is one, and otherwise runs the registered
 * factory. The constructor gives each test a fresh context and registers two templates, Coin with
 * a counting child and Effect as a bare object. Tests tell reuse from rebuilding by comparing
 * references, child counts or the numbers in Counter.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Engine.Tests.Pooling;

public class SpawnPoolTests
{
    private const string Coin = "PoolTests.Coin";
    private const string Effect = "PoolTests.Effect";
    private readonly EngineContext context;

    public SpawnPoolTests()
    {
        context = EngineContext.Reset();
        context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
        // Each detail serves a check: the name "built" shows that the pool renames the object, the
        // height of 1 shows that the pose is restored, and the Counter on a child shows that pool
        // callbacks reach below the root.
        Templates.Register(Coin, () =>
        {
            var go = new GameObject("built");
            go.Transform.LocalPosition = new Vector3(0, 1, 0);
            var body = GameObject.Create("Body", go.Transform);
            body.AddComponent<Counter>();
            return go;
        });
        Templates.Register(Effect, () => new GameObject("fx"));
    }

    /// <summary>
    /// Counts calls instead of setting flags, so a second spawn of the same object can be told from
    /// the first.
    /// </summary>
    private sealed class Counter : Behaviour, IPoolable
    {
        public int Spawned;
        public int Despawned;
        public int Enables;

        public void OnSpawned() => Spawned++;

        public void OnDespawned() => Despawned++;

        protected internal override void OnEnable() => Enables++;
    }

    [Fact]
    public void SpawnBuildsUnderThePoolAndDespawnParksTheSameObjectForReuse()
    {
        var pool = PoolManager.Get(PoolNames.ItemPool);
        Assert.Equal("ItemPool", pool.GameObject.Name);
        var first = pool.Spawn(Coin)!;
        var counter = first.GameObject.GetComponentInChildren<Counter>()!;
        Assert.Equal(Coin, first.GameObject.Name);
        Assert.Same(pool.Transform, first.Parent);
        Assert.True(first.GameObject.ActiveInHierarchy);
        Assert.Equal(1, counter.Spawned);
        Assert.Equal(1, counter.Enables);
        Assert.True(pool.IsSpawned(first));

        // Moved away from the template's pose, so that the later check for (0, 1, 0) proves the
        // pool puts it back on reuse.
        first.LocalPosition = new Vector3(9, 9, 9);
        Assert.True(pool.Despawn(first));
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Same(pool.Transform, first.Parent);
        Assert.Equal(1, counter.Despawned);
        Assert.False(pool.IsSpawned(first));
        // A second return is refused. Parking one object twice could hand it to two callers at
        // once.
        Assert.False(pool.Despawn(first));

        var again = pool.Spawn(Coin)!;
        Assert.Same(first, again);
        Assert.Equal(new Vector3(0, 1, 0), again.LocalPosition);
        // Two, because the same Counter lived through both spawns; a rebuilt object would show 1.
        Assert.Equal(2, counter.Spawned);
        Assert.Equal(1, pool.SpawnedCount);
    }

    [Fact]
    public void SpawnAtPoseUnderParent()
    {
        var pool = PoolManager.Get(PoolNames.SceneParticlePool);
        var car = new GameObject("car");
        car.Transform.Position = new Vector3(10, 0, 0);
        var rot = Rotations.Euler(0, 90, 0);
        // The pose is in world space even with a parent. The car stands at (10, 0, 0), so world
        // (10, 3, 5) becomes local (0, 3, 5).
        var fx = pool.Spawn(Effect, new Vector3(10, 3, 5), rot, car.Transform)!;
        Assert.Same(car.Transform, fx.Parent);
        Assert.True(Vector3.Distance(new Vector3(10, 3, 5), fx.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0, 3, 5), fx.LocalPosition) < 1e-4f);
        Assert.True(Rotations.Angle(rot, fx.Rotation) < 0.01f);
        // Returning the effect also takes it off the car and puts it back under the pool.
        pool.Despawn(fx);
        Assert.Same(pool.Transform, fx.Parent);
    }

    [Fact]
    public void UnknownTemplatesAndStrangersAreRefusedWithALogLine()
    {
        var pool = PoolManager.Get(PoolNames.DropItemPool);
        // Opened before the refused calls so that it catches their log lines: an error for the
        // unknown template, a warning for the object the pool did not spawn.
        using var log = Log.Capture();
        Assert.Null(pool.Spawn("PoolTests.Nothing"));
        Assert.False(pool.HasTemplate("PoolTests.Nothing"));
        Assert.False(pool.Despawn(new GameObject("stranger").Transform));
        Assert.True(log.Contains("PoolTests.Nothing", LogLevel.Error));
        Assert.True(log.Contains("stranger", LogLevel.Warning));
    }

    [Fact]
    public void DelayedDespawnIgnoresAnObjectThatWasReturnedAndHandedOutAgain()
    {
        var pool = PoolManager.Get(PoolNames.SceneParticlePool);
        var a = pool.Spawn(Effect)!;
        pool.Despawn(a, 1f);
        // Half a second is short of the one-second delay; the next step brings the total to 1.1
        // seconds and the object goes back.
        context.Loop.Step(0.5f);
        Assert.True(pool.IsSpawned(a));
        context.Loop.Step(0.6f);
        Assert.False(pool.IsSpawned(a));

        var b = pool.Spawn(Effect)!;
        Assert.Same(a, b);
        // The delay started here belongs to this spawn. The object is returned at once and handed
        // out again as c, and the 1.5 second step then runs past the old delay. The pool must tell
        // the two spawns apart, or c would vanish while in use.
        pool.Despawn(b, 1f);
        pool.Despawn(b);
        var c = pool.Spawn(Effect)!;
        context.Loop.Step(1.5f);
        Assert.True(pool.IsSpawned(c));
    }

    [Fact]
    public void DespawnAllReturnsEverything()
    {
        var pool = PoolManager.Get(PoolNames.UIItemsPool);
        // Uses two templates, so that DespawnAll has to reach the objects of both.
        var items = new[] { pool.Spawn(Coin)!, pool.Spawn(Coin)!, pool.Spawn(Effect)! };
        Assert.Equal(3, pool.SpawnedCount);
        pool.DespawnAll();
        Assert.Equal(0, pool.SpawnedCount);
        Assert.All(items, t => Assert.False(t.GameObject.ActiveSelf));
    }

    [Fact]
    public void ObjectsDestroyedBehindThePoolsBackAreReplaced()
    {
        var pool = PoolManager.Get(PoolNames.CarParticlePool);
        var a = pool.Spawn(Effect)!;
        pool.Despawn(a);
        // Destroyed while parked, so the pool may still hold a dead object. The next spawn must
        // pass over it and build a new one.
        GameObject.DestroyImmediate(a.GameObject);
        var b = pool.Spawn(Effect)!;
        Assert.NotSame(a, b);
        Assert.False(b.GameObject.IsDestroyed);
    }

    [Fact]
    public void PreloadedObjectsWaitInactiveAndAreHandedOutFirst()
    {
        var pool = PoolManager.Get(PoolNames.CharactersPool);
        pool.Preload(Coin, 2);
        Assert.Equal(2, pool.Transform.ChildCount);
        Assert.False(pool.Transform.GetChild(0)!.GameObject.ActiveSelf);
        pool.Spawn(Coin);
        pool.Spawn(Coin);
        // Still two children after two spawns, so both were the preloaded objects and nothing new
        // was built.
        Assert.Equal(2, pool.Transform.ChildCount);
        Assert.Equal(2, pool.SpawnedCount);
    }

    [Fact]
    public void SettingTheSamePrefixAgainKeepsLookupsAndANewPrefixLooksAgain()
    {
        // Registers the same template name below a prefix, with a Barrel child that shows which of
        // the two was used. Coin has no such version, so with the prefix set it must fall back to
        // the plain path.
        Templates.Register("Weapons/" + Effect, () =>
        {
            var go = new GameObject("weapon");
            GameObject.Create("Barrel", go.Transform);
            return go;
        });
        var pool = PoolManager.Get(PoolNames.ItemPool);
        pool.TemplatePrefix = "Weapons/";
        // Two weapons are needed: one for the measured spawn, and one that is still parked when
        // the prefix is cleared.
        pool.Preload(Effect, 2);
        pool.Preload(Coin, 2);

        // Set-up code sets the prefix again (an equal string): the first spawns of the race look nothing up.
        pool.TemplatePrefix = string.Concat("Weap", "ons/");
        // Counts the bytes of this thread alone, so work on other threads does not disturb it.
        // Results go into locals and are asserted after the count is taken, because the assertions
        // may allocate themselves.
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool known = pool.HasTemplate(Effect);
        var weapon = pool.Spawn(Effect);
        var coin = pool.Spawn(Coin);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.True(known);
        Assert.NotNull(weapon!.Find("Barrel"));
        Assert.NotNull(coin);

        // Without the prefix the plain template is built once the parked weapons are handed out.
        pool.TemplatePrefix = "";
        // Takes the second parked weapon. The spawn after it finds none left, so it looks the
        // template up without the prefix and gets an object with no Barrel.
        pool.Spawn(Effect);
        Assert.Null(pool.Spawn(Effect)!.Find("Barrel"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ScenePoolsGoWithTheirSceneAndKeptPoolsSurvive(bool keep, bool survives)
    {
        SceneManager.Register("PoolTests.SceneA", _ => { });
        var pool = PoolManager.Get(PoolNames.UIModulesPool, keep);
        var box = pool.Spawn(Effect)!;
        // Parked before the scene changes, so the test also covers objects that wait in the pool
        // and not just the pool itself.
        pool.Despawn(box);
        context.Scenes.LoadScene("PoolTests.SceneA");
        // Asked for under the same name. A kept pool comes back with its parked box; otherwise a
        // new, live pool must take the place of the one that went with the scene.
        var after = PoolManager.Get(PoolNames.UIModulesPool, keep);
        Assert.Equal(survives, ReferenceEquals(pool, after));
        Assert.Equal(survives, ReferenceEquals(box, after.Spawn(Effect)));
        Assert.False(after.GameObject.IsDestroyed);
    }

    // Pool names as a game would give them; the engine itself knows none.
    private static class PoolNames
    {
        public const string CharactersPool = "CharactersPool";
        public const string ItemPool = "ItemPool";
        public const string DropItemPool = "DropItemPool";
        public const string CarParticlePool = "CarParticlePool";
        public const string SceneParticlePool = "SceneParticlePool";
        public const string UIModulesPool = "UIModulesPool";
        public const string UIItemsPool = "UIItemsPool";
    }
}
