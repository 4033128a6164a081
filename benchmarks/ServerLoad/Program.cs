/*
 * Starts the leaderboard server in this process, sends it a random mix of requests from concurrent
 * clients and checks the stored scores afterwards. Players are registered first, then the workers
 * share one request counter and note each accepted score in expected. The server is stopped before
 * the totals are read back from the database and compared. The result is printed and also returned
 * as the exit code.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using QuorvaDrift.Server;
using QuorvaDrift.Server.Leaderboard;
using QuorvaDrift.ServerLoad;

// Bounded load check of the leaderboard server on loopback: a fixed number of mixed requests from
// concurrent clients, then a check that every accepted score is in the totals exactly once.
//   dotnet run --project benchmarks/ServerLoad -c Release -- --store sqlite|postgres [--requests N] [--clients N]
string store = Option("--store", "sqlite");
int requests = int.Parse(Option("--requests", "20000"), CultureInfo.InvariantCulture);
int clients = int.Parse(Option("--clients", "64"), CultureInfo.InvariantCulture);
const int players = 256;

// Disposed when the program ends, also after an exception, so the database does not outlive the
// run.
await using var target = await LoadTarget.CreateAsync(store);
// Port 0 lets the system choose a free port, so the address can be read only after StartAsync.
var app = ServerApp.Build(["--urls", "http://127.0.0.1:0"], target.CreateStore(), b => b.Logging.ClearProviders());
await ServerApp.PrepareAsync(app);
await app.StartAsync();
string baseUrl = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First() + "/lb?";

// One connection per client, so requests do not queue inside the client and add to the latencies.
using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients, UseProxy = false })
{
    Timeout = TimeSpan.FromSeconds(60),
};

// The own part is joined in as it is, so it must start with "&" and have its values escaped. An
// HTTP error status throws and ends the run; it is not counted as a failure.
async Task<JsonObject> Call(string function, string own, string token)
{
    string body = await http.GetStringAsync(baseUrl + "&f=" + function + "&cpid=x" + own + "&t=" + token + "&os=unknown");
    return (JsonObject)JsonNode.Parse(body)!;
}

static bool Ok(JsonObject answer) => answer["rr"]?.GetValue<string>() == "true";

// Untimed: the players the mix plays with, which also warms up the server and the connections.
var tokens = new string[players];
await Parallel.ForAsync(0, players, new ParallelOptions { MaxDegreeOfParallelism = clients }, async (i, _) =>
    tokens[i] = (await Call(KeyDefine.fRegister, "", ""))["data"]!["t"]!.GetValue<string>());
var expected = new long[players];

var latencies = new long[requests];
// Starts at -1 so that the first increment gives index 0. Each worker stops at its first index
// past the end, so 20000 requests and 64 clients leave it at 20063.
int next = -1;
int failures = 0;
long accepted = 0;
var watch = Stopwatch.StartNew();
var workers = Enumerable.Range(0, clients).Select(c => Task.Run(async () =>
{
    // A fixed seed per client repeats that client's draws, though which request index each draw
    // meets depends on timing.
    var random = new Random(1000 + c);
    int index;
    while ((index = Interlocked.Increment(ref next)) < requests)
    {
        int player = random.Next(players);
        string token = tokens[player];
        // The limits below split the requests into 40% scores, 20% top lists, 15% random users,
        // 15% level logs, 5% name changes and 5% new players.
        int roll = random.Next(100);
        long start = Stopwatch.GetTimestamp();
        JsonObject answer;
        // Stays 0 for the other calls, which is how the accounting below knows a score was sent.
        int score = 0;
        if (roll < 40)
        {
            score = random.Next(1, 1001);
            answer = await Call(KeyDefine.fAddScore, "&s=" + score + "&dt=run=" + index + "&mode=rank", token);
        }
        else if (roll < 60)
        {
            answer = await Call(KeyDefine.fGetTopWarZone, "&rtd=" + random.Next(1, 101), token);
        }
        else if (roll < 75)
        {
            answer = await Call(KeyDefine.fGetRandomUserInGame, "&rtd=10", token);
        }
        else if (roll < 90)
        {
            answer = await Call(KeyDefine.fLogLevel, "&lt=" + random.Next(1, 4) + "&ll=" + random.Next(1, 60), token);
        }
        else if (roll < 95)
        {
            answer = await Call(KeyDefine.fUpdateInfo, "&n=" + Uri.EscapeDataString("Driver " + player) + "&ema=", token);
        }
        else
        {
            answer = await Call(KeyDefine.fRegister, "", "");
        }

        // No lock is needed, as no two workers hold the same index.
        latencies[index] = Stopwatch.GetTimestamp() - start;
        if (!Ok(answer))
        {
            Interlocked.Increment(ref failures);
        }
        else if (score > 0)
        {
            // Several workers can draw the same player at once, so the sum must be raised
            // atomically.
            Interlocked.Add(ref expected[player], score);
            Interlocked.Increment(ref accepted);
        }
    }
})).ToArray();
await Task.WhenAll(workers);
watch.Stop();
await app.StopAsync();
await app.DisposeAsync();

var (totals, eventSum, eventCount) = await target.ReadTotalsAsync();
int lost = 0;
int doubled = 0;
for (int p = 0; p < players; p++)
{
    // Players registered during the mix are in totals too, but this loop checks only those in
    // tokens.
    long stored = totals[Convert.ToHexString(PlayerToken.Hash(tokens[p]))];
    if (stored < expected[p])
    {
        lost++;
    }
    else if (stored > expected[p])
    {
        doubled++;
    }
}

Array.Sort(latencies);
// Needs the sorted array. With 20000 requests 0.50 reads index 10000, and 1.0 would read 20000, so
// it is held to the last index, 19999.
double Ms(double q) => latencies[Math.Min(latencies.Length - 1, (int)(q * latencies.Length))] * 1000.0 / Stopwatch.Frequency;
long expectedSum = expected.Sum();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"store={target.Name} requests={requests} clients={clients} cores={Environment.ProcessorCount} elapsed_s={watch.Elapsed.TotalSeconds:0.00} " +
    $"rps={requests / watch.Elapsed.TotalSeconds:0} p50_ms={Ms(0.50):0.00} p99_ms={Ms(0.99):0.00} max_ms={Ms(1.0):0.00} failed={failures}"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"scores_accepted={accepted} players_lost={lost} players_doubled={doubled} accepted_sum={expectedSum} totals_sum={totals.Values.Sum() } events={eventCount} events_sum={eventSum}"));
// The sums also catch a score credited to a player registered during the mix, which the loop above
// does not look at.
bool sound = failures == 0 && lost == 0 && doubled == 0 && eventCount == accepted && eventSum == expectedSum && totals.Values.Sum() == expectedSum;
Console.WriteLine(sound ? "check=passed" : "check=FAILED");
return sound ? 0 : 1;

string Option(string name, string fallback)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : fallback;
}
