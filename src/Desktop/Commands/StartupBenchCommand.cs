namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// <c>--startup-bench</c>: starts the real game on a scratch profile as a player would (frame cap and all),
/// prints the seconds from process start to the first frame, to the loading page and to the main interface
/// fully drawn, with resident memory at each, then quits.
/// </summary>
public static class StartupBenchCommand
{
    public static HostCommand Command { get; } = new(
        "--startup-bench", "", "start the game as a player would and print the seconds and memory to the first frame, the loading page and the main interface",
        (o, _) => o.Open = StartupWatch.Open);
}
