using System.Text.Json.Nodes;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Activity;

/// <summary>One address of the online-activity server: its path under /activity and how it answers a post.</summary>
public sealed record ActivityAddress(string UrlType, string Path, Func<JsonObject, ILeaderboardStore, CancellationToken, Task<JsonObject?>> Answer);
