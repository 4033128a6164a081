namespace QuorvaDrift.Game.Race;

/// <summary>A driver's animation as the race core drives it; the character model carries one.</summary>
public interface IDriverAnimator
{
    void Init();

    void Setting();

    void Win();

    void Fail();
}
