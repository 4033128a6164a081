namespace QuorvaDrift.Game.Tests.Layering.LoopFixtureUpper;

/// <summary>Loop fixture: a type of the upper namespace for the lower one to name.</summary>
public sealed class Marker
{
}
