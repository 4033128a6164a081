namespace QuorvaDrift.Game.Tests.Layering.LoopFixtureLower;

/// <summary>Loop fixture: reaches the upper namespace only through a field's generic argument.</summary>
public sealed class Holder
{
    public readonly List<Func<LoopFixtureUpper.Marker>> Items = new();

    public static Holder Make() => new();
}
