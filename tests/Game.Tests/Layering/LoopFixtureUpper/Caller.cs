namespace QuorvaDrift.Game.Tests.Layering.LoopFixtureUpper;

/// <summary>Loop fixture: reaches the lower namespace only from inside a method body.</summary>
public static class Caller
{
    public static int Count() => LoopFixtureLower.Holder.Make().Items.Count;
}
