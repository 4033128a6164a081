namespace QuorvaDrift.Game.Data;

/// <summary>Ways to reach support, also the complaint table's row ids.</summary>
public enum ComplainType
{
    Phone = 1,
    Email = 2,
}
