using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Animation;

/// <summary>Registers the sample race's model names, dressed like the real hero and robot templates.</summary>
internal static class SampleRaceModels
{
    public static void Register()
    {
        for (int type = 1; type <= 5; type++)
        {
            int t = type;
            Templates.Register("Characters/Driver" + t, () => DriverTemplates.Driver(ArtCatalog.Create("Zorvan" + t)!));
            Templates.Register("Characters/Mecha" + t, () => DriverTemplates.Robot(ArtCatalog.Create("Mecha" + t)!));
        }
    }
}
