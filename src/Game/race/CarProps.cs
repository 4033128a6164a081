using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// A car's prop states as its motion and the referee read them (the prop system fills them), and what the
/// race asks of it: get ready, ready the hit blink for its models, fire a prop by kind (the revive's speed-up).
/// </summary>
public abstract class CarProps : Behaviour
{
    public bool isPlayer;
    public bool isSpeedUp;
    public bool isSpeedAdd;
    public bool isShield;
    public bool isMushroom;
    public bool isShapeShift;

    /// <summary>The car model and the robot model, set by the roster.</summary>
    public Transform? carTrans;
    public Transform? shapeShiftTrans;

    public abstract void Init();

    public abstract void UsePropByType(PropType type);

    /// <summary>Readies the hit blink for the models just set, so the first hit allocates nothing.</summary>
    public abstract void PrepareBlinkMaterials();
}
