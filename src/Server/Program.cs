/*
 * Builds the service, prepares the store's schema, then starts serving requests.
 */
using QuorvaDrift.Server;

var app = ServerApp.Build(args);
await ServerApp.PrepareAsync(app);
await app.RunAsync();
