using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.TestScenes.Props;

/// <summary>
/// Test scenes of the props in play: "props-" + a prop kind in lower case with dashes (props-missile,
/// props-red-turtle-shell…) races level 3 with the bot at the wheel firing that prop every three seconds;
/// "props-race" lets the bot pick up and fire whatever the road gives it.
/// </summary>
public sealed class PropTestScenes : ITestSceneCatalog
{
    public const int Level = 3;

    public void RegisterScenes()
    {
        foreach (PropType type in Enum.GetValues<PropType>())
        {
            var t = type;
            TestSceneRegistry.Register(SceneName(t), $"level {Level} with the bot firing {t} every {Showcase.EverySeconds:0} s", scene => Build(scene, t));
        }

        TestSceneRegistry.Register("props-race", $"level {Level} with the bot picking up and firing props", scene => Build(scene, null));
    }

    /// <summary>"props-" and the kind's words in lower case joined by dashes.</summary>
    public static string SceneName(PropType type)
    {
        var name = type.ToString();
        var chars = new System.Text.StringBuilder("props-");
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]))
            {
                chars.Append('-');
            }

            chars.Append(char.ToLowerInvariant(name[i]));
        }

        return chars.ToString();
    }

    public static void Build(Scene scene, PropType? showcase)
    {
        ArtCatalog.RegisterAll();
        RaceServices.Current.Data = TableRaceData.ForLevel(Level);
        var race = RaceSceneBuilder.Build(scene);
        RaceCameraRig.Build(scene);
        var show = new GameObject("PropShowcase", scene).AddComponent<Showcase>();
        show.Race = race;
        show.Prop = showcase;
    }

    /// <summary>Starts the race on its first frame, drives the player with the prop bot and fires the showcased prop.</summary>
    private sealed class Showcase : Behaviour
    {
        public const float EverySeconds = 3f;

        private readonly PropBotDriver bot = new() { StockEverySteps = 0 };
        private bool started;
        private float wait = 1f;

        public RaceSceneParts? Race { get; set; }

        public PropType? Prop { get; set; }

        protected override void FixedUpdate()
        {
            if (Race is null)
            {
                return;
            }

            if (!started)
            {
                started = true;
                Race.Controller.StartFromLoading();
                Race.Controller.StartGo();
            }

            var player = Race.Cars.playerCarMove;
            if (player is null)
            {
                return;
            }

            bot.Drive(player, Race);
            if (Prop is not { } prop || Race.Data.IsPause)
            {
                return;
            }

            wait -= Time.DeltaTime;
            if (wait <= 0f)
            {
                wait = EverySeconds;
                player.propCon?.UsePropByType(prop);
            }
        }
    }
}
