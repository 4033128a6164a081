using System.Numerics;

namespace QuorvaDrift.Game.Ui.Guide;

/// <summary>The hand's pose for one direction: offset from the button, rotation, scale (x −1 mirrors it) and where its loop moves to.</summary>
public readonly record struct HandPose(Vector3 Offset, Vector3 Euler, Vector3 Scale, Vector3 MoveTo)
{
    private static readonly HandPose[] Poses =
    {
        new(new Vector3(-40f, 35f, 0f), new Vector3(0f, 0f, 270f), new Vector3(-1f, 1f, 1f), new Vector3(-60f, 55f, 0f)),
        new(new Vector3(40f, 35f, 0f), new Vector3(0f, 0f, 90f), Vector3.One, new Vector3(60f, 55f, 0f)),
        new(new Vector3(-50f, -10f, 0f), new Vector3(0f, 0f, 330f), new Vector3(-1f, 1f, 1f), new Vector3(-70f, -30f, 0f)),
        new(new Vector3(50f, -10f, 0f), new Vector3(0f, 0f, 30f), Vector3.One, new Vector3(70f, -30f, 0f)),
    };

    public static HandPose Of(DirectionType direction) => Poses[(int)direction];
}
