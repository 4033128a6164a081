using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Scenes;

/// <summary>One visual test scene: its name on the command line, what it shows, and how it is built.</summary>
public sealed record TestSceneEntry(string Name, string Description, Action<Scene> Build);
