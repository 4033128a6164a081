namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Where a box manager builds a box and when: the canvas it goes under and its step in the one-box-per-frame
/// sequence (lower first). <paramref name="SameFrame"/> builds it in the frame of the step before;
/// <paramref name="SceneReady"/> tells the loading page the scene's boxes are ready once this one exists.
/// </summary>
public readonly record struct BoxPlacement(BoxCanvas Canvas, int Step, bool SameFrame = false, bool SceneReady = false);
