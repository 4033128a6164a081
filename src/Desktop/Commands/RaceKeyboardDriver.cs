using QuorvaDrift.Engine.Input;
using EngineInput = QuorvaDrift.Engine.Input.Input;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// The player at the keyboard: Left/A and Right/D steer (left wins when both are held) and lean the
/// driver, Space or Up fires the held prop, 1, 2 and 3 use the speed-up, fly-bomb and shield skills.
/// </summary>
public sealed class RaceKeyboardDriver : IRaceDriver
{
    private static readonly PropType[] Skills = { PropType.SpeedUp, PropType.FlyBmob, PropType.Shield };
    private static readonly Key[] SkillKeys = { Key.Digit1, Key.Digit2, Key.Digit3 };

    private bool wasLeft;
    private bool wasRight;

    /// <summary>Steering is held state, read once per physics step.</summary>
    public void Drive(CarMove player, RaceSceneParts race)
    {
        bool left = EngineInput.GetKey(Key.Left) || EngineInput.GetKey(Key.A);
        bool right = !left && (EngineInput.GetKey(Key.Right) || EngineInput.GetKey(Key.D));
        player.isTurnLeft = left;
        player.isTurnRight = right;
        if (player.animManager is AnimatorManager driver)
        {
            Lean(driver, left, right);
        }

        wasLeft = left;
        wasRight = right;
    }

    /// <summary>Presses are read every frame, so a short tap is never lost between physics steps.</summary>
    public void Presses(CarMove player, RaceSceneParts race)
    {
        var props = player.propCon as PropControl;
        if (props is null || race.Data.IsPause)
        {
            return;
        }

        if (EngineInput.GetKeyDown(Key.Space) || EngineInput.GetKeyDown(Key.Up))
        {
            props.UseCurProp();
        }

        for (int i = 0; i < SkillKeys.Length; i++)
        {
            if (EngineInput.GetKeyDown(SkillKeys[i]))
            {
                props.UsePropByType(Skills[i]);
            }
        }
    }

    private void Lean(AnimatorManager driver, bool left, bool right)
    {
        if (left && !wasLeft)
        {
            driver.LeftMove();
        }
        else if (!left && wasLeft)
        {
            driver.LeftMoveBack();
        }

        if (right && !wasRight)
        {
            driver.RightMove();
        }
        else if (!right && wasRight)
        {
            driver.RightMoveBack();
        }
    }
}
