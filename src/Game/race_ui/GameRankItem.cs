/*
 * Fills one row of the rank list from values that GameRankControler has already worked out.
 * SetData shows either the time or the reason for its absence and hides the other label, so a
 * reused row keeps nothing from its last use.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>One row of the rank list: place, face, name and time (or why there is none).</summary>
public sealed class GameRankItem : Behaviour
{
    public UILabel? rankIndexText;
    public UILabel? nameText;
    public UILabel? timeText;
    public UILabel? unFinishText;
    public UISprite? iconSprite;
    public int carId;
    public GameObject? particleGO;

    public void SetData(int rank, int carId, float useTime, bool isPlayer)
    {
        this.carId = carId;
        if (rankIndexText is not null)
        {
            rankIndexText.Text = RaceText.Int(rank);
        }

        if (nameText is not null)
        {
            nameText.Text = ModelData.Instance.GetName(carId);
        }

        if (iconSprite is not null)
        {
            iconSprite.SpriteName = ModelData.Instance.GetPlayerIcon(carId);
        }

        // A negative time means none was set; zero still counts as a time.
        if (useTime < 0f)
        {
            if (unFinishText is not null)
            {
                // In Weedout the rows without a time are the cars behind the player, and they read
                // "Finished". Other modes, or a missing CarManager, give "Un Finish".
                unFinishText.Text = CarManager.Instance?.gameLevelModel == GameLevelModel.Weedout ? "Finished" : "Un Finish";
                unFinishText.GameObject.SetActive(true);
            }

            timeText?.GameObject.SetActive(false);
        }
        else
        {
            if (timeText is not null)
            {
                timeText.Text = SecondsToTimeStr(useTime);
                timeText.GameObject.SetActive(true);
            }

            unFinishText?.GameObject.SetActive(false);
        }

        particleGO?.SetActive(isPlayer);
    }

    public static string SecondsToTimeStr(float sec) => RaceText.SecondsToTimeStr(sec);
}
