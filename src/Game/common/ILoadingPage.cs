namespace QuorvaDrift.Game.Ui;

/// <summary>The loading page as the box managers see it when a scene is the first of the process.</summary>
public interface ILoadingPage
{
    void InitScene();
}
