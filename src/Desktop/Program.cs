namespace QuorvaDrift.Desktop;

/// <summary>Entry point of the desktop host.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Quorva Drift desktop host: not wired up yet.");
        return 0;
    }
}
