namespace QuorvaDrift.Engine.Animation;

/// <summary>Writes a clip's pose at <paramref name="time"/> seconds into the model's named parts.</summary>
public delegate void PoseFunction(AnimationPose pose, float time);
