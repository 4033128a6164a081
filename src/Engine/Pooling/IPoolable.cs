namespace QuorvaDrift.Engine.Pooling;

/// <summary>Components of a pooled object that reset themselves when the object is handed out and taken back.</summary>
public interface IPoolable
{
    /// <summary>After the object is placed and activated.</summary>
    void OnSpawned();

    /// <summary>Before the object is deactivated and put back under its pool.</summary>
    void OnDespawned();
}
