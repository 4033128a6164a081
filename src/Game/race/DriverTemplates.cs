using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Art;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// Registers the generated hero and robot models with their animation managers on top, under the
/// models' own template names, and hangs the state hooks on their state machines.
/// </summary>
public static class DriverTemplates
{
    private static readonly HashSet<AnimatorController> Hooked = new();

    /// <summary>Registers the art catalog, then the hero and robot templates over it (safe to call again).</summary>
    public static void RegisterAll()
    {
        ArtCatalog.RegisterAll();
        var entries = ArtCatalog.All;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Kind == ArtKind.Hero)
            {
                Templates.Register(entry.Name, () => Driver(entry.Create()));
            }
            else if (entry.Kind == ArtKind.Robot)
            {
                Templates.Register(entry.Name, () => Robot(entry.Create()));
            }
        }
    }

    /// <summary>A hero model with its manager; the state hooks added to its state machine once.</summary>
    public static GameObject Driver(GameObject model)
    {
        if (model.GetComponent<Animator>()?.Controller is { } c)
        {
            HookStates<AnimatorStateCallBack>(c);
        }

        AnimatorManager.On(model);
        return model;
    }

    public static GameObject Robot(GameObject model)
    {
        if (model.GetComponent<Animator>()?.Controller is { } c)
        {
            HookStates<MechaAnimStateCallBack>(c);
        }

        MechaAnimatorManager.On(model);
        return model;
    }

    private static void HookStates<T>(AnimatorController controller) where T : IStateMachineBehaviour, new()
    {
        lock (Hooked)
        {
            if (!Hooked.Add(controller))
            {
                return;
            }

            var states = controller.States;
            for (int i = 0; i < states.Count; i++)
            {
                states[i].AddBehaviour<T>();
            }
        }
    }
}
