using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// Instantiates race models by template path. A path nobody has registered yet gets a plain placeholder
/// (an empty object of that name), so a race runs before its models exist and headless.
/// </summary>
public static class RaceTemplates
{
    public static GameObject Instantiate(string path, Transform? parent, bool worldPositionStays = false)
    {
        if (!Templates.Exists(path))
        {
            Log.Debug("placeholder model for " + path);
            string name = path[(path.LastIndexOf('/') + 1)..];
            Templates.Register(path, () => new GameObject(name));
        }

        var go = Templates.Instantiate(path, parent, worldPositionStays) ?? new GameObject(path);
        if (go.Transform.Parent != parent)
        {
            go.Transform.SetParent(parent, worldPositionStays);
        }

        return go;
    }
}
