using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>One box of a manager's creation sequence and where it goes.</summary>
public readonly record struct BuildStep(UISceneModuleType Type, BoxPlacement At);
