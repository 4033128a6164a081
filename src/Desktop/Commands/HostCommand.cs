namespace QuorvaDrift.Desktop.Commands;

/// <summary>One command-line word: how many values follow it, its help line, and what it sets.</summary>
public sealed record HostCommand(string Name, string Arguments, string Help, Action<HostOptions, string[]> Apply)
{
    /// <summary>Values taken after the name, one per word in <see cref="Arguments"/>.</summary>
    public int Arity => Arguments.Length == 0 ? 0 : Arguments.Split(' ').Length;
}
