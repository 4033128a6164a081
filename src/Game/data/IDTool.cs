/*
 * Splits ids and grades stats by truncating division: 305 gives type 3 and level 5, and 250 hp
 * gives step 2.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Character ids are type × 100 + level.</summary>
public static class IDTool
{
    public static int GetModelLevel(int modelId) => modelId % 100;

    public static int GetModelType(int modeId) => modeId / 100;

    public static int GetHPStep(float hp) => (int)hp / 100;

    public static int GetAttackStep(float attack) => (int)attack / 100;

    public static int GetProtectStep(float protect) => (int)protect / 10;
}
