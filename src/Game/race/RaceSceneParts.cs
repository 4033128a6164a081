using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>The objects of a built race scene that others hold on to.</summary>
public sealed record RaceSceneParts(
    RoadPathManager Road,
    GameData Data,
    TimeManager Clock,
    GameController Controller,
    CarManager Cars,
    GameObject CarRoot);
