using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The hero stand of the race scene, which has no menu backdrop: the menu's plaza and stand built far below
/// the road, whose camera takes over the view only while the hero screen is open over the stopped race.
/// </summary>
public sealed class HeroStage : Behaviour
{
    /// <summary>Far enough below the road that neither view reaches the other.</summary>
    public static readonly Vector3 Place = new(0f, -3000f, 0f);

    /// <summary>Above the race camera, below the loading page's.</summary>
    public const float CameraDepth = 50f;

    public Transform? StandTop { get; private set; }

    public static HeroStage Create()
    {
        var root = MenuBackdrop.Create();
        root.Name = "HeroStage";
        root.Transform.Position = Place;
        var stage = root.AddComponent<HeroStage>();
        stage.StandTop = root.Transform.Find(MenuBackdrop.StandName + "/StandTop");
        if (root.Transform.Find("MenuCamera")?.GameObject.GetComponent<Camera>() is { } cam)
        {
            cam.Depth = CameraDepth;
        }

        root.SetActive(false);
        return stage;
    }

    public void Open() => GameObject.SetActive(true);

    public void Close()
    {
        if (IsAlive)
        {
            GameObject.SetActive(false);
        }
    }
}
