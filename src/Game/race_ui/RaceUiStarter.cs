using System.Collections;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// Starts a race when it is entered without the loading page (windowed debug races): waits for the HUD
/// and the countdown, shows the HUD, runs the intro, and counts down when no race camera will.
/// </summary>
public sealed class RaceUiStarter : Behaviour
{
    private static readonly WaitForSeconds IntroPause = new(0.6f);

    protected override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        while (!GlobalConst.IsUIReady || GameController.Instance is null || GameUIManager.Instance?.HasBox(UISceneModuleType.GameSkill) != true)
        {
            yield return null;
        }

        var m = GameUIManager.Instance!;
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        if (GameData.Instance is { IsPause: false })
        {
            // Already running (a bench starts at once): the HUD is all that was missing.
            yield break;
        }

        GameController.Instance!.StartFromLoading();
        if (RaceServices.Current.Camera is NullRaceServices)
        {
            yield return IntroPause;
            m.ShowModule(UISceneModuleType.GameSkill);
        }
    }
}
