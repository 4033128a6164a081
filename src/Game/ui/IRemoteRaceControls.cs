namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The race controls the keyboard, remote and pad drive through <see cref="PublicSceneObject"/>. The HUD
/// sets itself as <see cref="PublicSceneObject.RaceControls"/> while it is shown.
/// </summary>
public interface IRemoteRaceControls
{
    void LeftDown();

    void LeftUp();

    void RightDown();

    void RightUp();

    void UsePropOnClick();

    void UseFlyBmobProp();

    void UseSpeedUpProp();
}
