namespace QuorvaDrift.Game.Data;

/// <summary>Kinds of protected value (kept for the cipher utility's interface).</summary>
public enum des_type
{
    Gold = 0,
    Moeny = 1,
    Mine = 2,
}
