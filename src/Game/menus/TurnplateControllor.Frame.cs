using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The wheel's frame: the spin, the lights running round, the wait's second tick and the hint; then the prize.</summary>
public sealed partial class TurnplateControllor
{
    private const string HuaFei = "HuaFei";

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (bIsRolling && Spin.Step(dt))
        {
            Spin.Finish();
            bIsRolling = false;
            DealWithAwardData(AwardId);
        }

        PlaceWheel();
        StepLights(dt);
        TickSecond(Time.UnscaledDeltaTime);
        if (hintLeft > 0f)
        {
            hintLeft -= Time.UnscaledDeltaTime;
            if (hintLeft <= 0f)
            {
                CoinLessHint.GameObject.SetActive(false);
                ShowText.SetActive(true);
            }
        }
    }

    /// <summary>The wheel at the spin's angle; the prizes on it stay upright so they read at any angle.</summary>
    public void PlaceWheel()
    {
        tranTurnplateCircle.LocalRotation = Rotations.Euler(0f, 0f, Spin.Angle);
        var upright = Rotations.Euler(0f, 0f, -Spin.Angle);
        for (int i = 0; i < SectorItems.Length; i++)
        {
            SectorItems[i].LocalRotation = upright;
        }
    }

    /// <summary>Creates the ring of lights once: pink and yellow in turn, evenly round the wheel.</summary>
    private void InitFlashPoint()
    {
        if (lights[0] is not null)
        {
            return;
        }

        for (int i = 0; i < flashPointCount; i++)
        {
            lightSpots[i] = CalculateAngleToPoint(centerPos, circleRadius, i * 2f * MathF.PI / flashPointCount);
            var sprite = i % 2 == 0 ? TurnplateSprites.LightPink : TurnplateSprites.LightYellow;
            var light = KitIcon.Sprite(tranFlashPointContainer, "FlashPoint" + i, sprite, Spot.Square(0, 0, 16), depth: 30);
            lights[i] = light.Transform;
            lights[i].LocalPosition = lightSpots[i];
        }
    }

    // Each step moves every light to its neighbour's place; the steps quicken while the wheel speeds up and
    // slow again as it slows down.
    private void StepLights(float dt)
    {
        lightClock += dt;
        if (lightClock < ShowFlashPointTime)
        {
            return;
        }

        lightClock = 0f;
        lightOffset = (lightOffset + 1) % flashPointCount;
        for (int i = 0; i < flashPointCount; i++)
        {
            lights[i].LocalPosition = lightSpots[(i + lightOffset) % flashPointCount];
        }

        if (!bIsRolling)
        {
            ShowFlashPointTime = 0.6f;
        }
        else if (Spin.flashSpeedUp)
        {
            if (ShowFlashPointTime > 0.09f)
            {
                ShowFlashPointTime -= 0.065f;
            }
        }
        else if (ShowFlashPointTime < 0.6f)
        {
            ShowFlashPointTime += 0.035f;
        }
    }

    private void TickSecond(float dt)
    {
        if (!Turns.IsWaiting)
        {
            secondClock = 0f;
            return;
        }

        secondClock += dt;
        if (secondClock < 1f)
        {
            return;
        }

        secondClock -= 1f;
        if (Turns.UpdateTimeRecorver())
        {
            SetBadge();
        }

        RefreshStatus();
    }

    /// <summary>Pays the prize of sector <paramref name="s"/> and shows it in the prize box.</summary>
    public void DealWithAwardData(int s)
    {
        var table = TurnplateData.Instance;
        bool credit = table.GetItemType(s + 1) == HuaFei;
        bool available = !credit || TurnplatePrizeReport.PhoneCreditAvailable;
        if (available)
        {
            table.AddAward(s + 1);
        }

        PlayerData.Instance.SaveData();
        TurnplateAwardControllor.Instance?.InitData(s, available, CompleteShowAwardCall);
        Manager?.ShowModule(UISceneModuleType.TurnplateAward);
        if (!PayVersionRules.SkipsActivityServer(GameServices.Current.PayVersionName))
        {
            TurnplatePrizeReport.SendAward(s);
        }
    }

    /// <summary>The prize box was closed: the wheel takes presses again; phone credit reports its winner.</summary>
    public void CompleteShowAwardCall()
    {
        UiSound.Current.Play(SoundName.CashMachine);
        SetButtonsEnabled(true);
        RefreshStatus();
        if (PayVersionRules.SkipsActivityServer(GameServices.Current.PayVersionName)
            || TurnplateData.Instance.GetItemType(AwardId + 1) != HuaFei || !TurnplatePrizeReport.PhoneCreditAvailable)
        {
            return;
        }

        PendingWinnerSector = AwardId;
        if (PlayerData.Instance.GetPhoneNumber().Length == 0 && Screens.IsAvailable(UISceneModuleType.PhoneNumberInput))
        {
            // The number comes from its box; the report goes when the wheel shows again.
            Manager?.ShowModule(UISceneModuleType.PhoneNumberInput);
            return;
        }

        SendAwardInfo();
    }

    /// <summary>Reports the phone-credit winner once a number is known.</summary>
    public void SendAwardInfo()
    {
        if (PendingWinnerSector >= 0 && TurnplatePrizeReport.SendWinner(PendingWinnerSector, PlayerData.Instance.GetPhoneNumber()))
        {
            PendingWinnerSector = -1;
        }
    }
}
