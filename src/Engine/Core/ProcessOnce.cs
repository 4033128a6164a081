namespace QuorvaDrift.Engine.Core;

/// <summary>
/// Set-up that belongs to the process, not to one game: registering templates and sprites into the
/// tables every context shares. The first caller runs it; everyone else (other threads, other contexts,
/// a call made from inside the set-up itself) returns at once. Set-up that throws is tried again next time.
/// Per-game state never goes here: it lives on <see cref="EngineContext"/>.
/// </summary>
public sealed class ProcessOnce
{
    private readonly object gate = new();
    private bool started;

    public void Run(Action setUp)
    {
        lock (gate)
        {
            if (started)
            {
                return;
            }

            started = true;
            try
            {
                setUp();
            }
            catch
            {
                started = false;
                throw;
            }
        }
    }
}
