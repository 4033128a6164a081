/*
 * Holds the SQL and the ADO.NET steps for players, scores, level logs and wheel awards, while a
 * derived class supplies the connection, the schema and, if needed, a write gate. Each call opens
 * its own connection and disposes it at the end, so calls share only the clock and whatever the
 * derived class keeps. Changes pass through the gate first; reads do not. EnsureSchemaAsync has to
 * run before the other calls, since they expect the tables to exist.
 */
using System.Data;
using System.Data.Common;

namespace QuorvaDrift.Server.Storage;

/// <summary>
/// The leaderboard's statements, shared by both engines: every value goes in as a parameter, and each
/// change is a single update (the score is added in the database, never read, summed and written back).
/// </summary>
public abstract class SqlLeaderboardStore : ILeaderboardStore
{
    /// <summary>
    /// The columns not named here are filled by the schema, so any new NOT NULL column needs a
    /// default there.
    /// </summary>
    private const string InsertPlayer =
        "INSERT INTO players (token_hash, channel, created_ms) VALUES (@hash, @channel, @now)";

    private const string FindPlayer = "SELECT COUNT(*) FROM players WHERE token_hash = @hash";

    /// <summary>
    /// RETURNING hands back the id for the event row and the new total from the same statement; an
    /// unknown hash updates nothing and returns no row.
    /// </summary>
    private const string AddToTotal =
        "UPDATE players SET total_score = total_score + @score WHERE token_hash = @hash RETURNING id, total_score";

    private const string InsertScore =
        "INSERT INTO score_events (player_id, score, data, created_ms) VALUES (@player, @score, @data, @now)";

    /// <summary>
    /// A null parameter makes COALESCE fall back to the column's present value.
    /// </summary>
    private const string UpdateInfo =
        "UPDATE players SET nick = COALESCE(@nick, nick), email = COALESCE(@email, email) WHERE token_hash = @hash";

    /// <summary>
    /// The position only rises: at 7, a win on level 5 leaves 7, a win on 9 gives 9, and a loss on
    /// 9 leaves 7. The CASE sits in SET, not in WHERE, so a known player's id comes back even when
    /// the position stays the same.
    /// </summary>
    private const string MoveOnMap =
        "UPDATE players SET map_node = CASE WHEN @moves = 1 AND @level > map_node THEN @level ELSE map_node END " +
        "WHERE token_hash = @hash RETURNING id";

    private const string InsertLevelLog =
        "INSERT INTO level_log (player_id, log_type, level, created_ms) VALUES (@player, @type, @level, @now)";

    /// <summary>
    /// The id settles ties, so equal totals keep a steady order from call to call.
    /// </summary>
    private const string SelectTop =
        "SELECT nick, total_score FROM players WHERE total_score > 0 ORDER BY total_score DESC, id LIMIT @count";

    /// <summary>
    /// Every matching row gets a random sort key before LIMIT applies, so the cost grows with the
    /// number of players on the map, not with the count asked for.
    /// </summary>
    private const string SelectRandom =
        "SELECT nick, map_node FROM players WHERE map_node > 0 AND token_hash <> @hash ORDER BY random() LIMIT @count";

    private const string InsertAward =
        "INSERT INTO activity_awards (activity_type, award_id, created_ms) VALUES (@type, @award, @now)";

    private readonly TimeProvider clock;

    protected SqlLeaderboardStore(TimeProvider clock) => this.clock = clock;

    /// <summary>Statements that create the tables and indexes when they are missing.</summary>
    protected abstract IReadOnlyList<string> SchemaStatements { get; }

    /// <summary>
    /// Must return a connection that is already open; the calling method disposes it.
    /// </summary>
    protected abstract ValueTask<DbConnection> OpenAsync(CancellationToken cancel);

    /// <summary>Held around every change; an engine with a single writer queues them here instead of in the file lock.</summary>
    protected virtual ValueTask<IDisposable?> EnterWriteAsync(CancellationToken cancel) => ValueTask.FromResult<IDisposable?>(null);

    /// <summary>Runs the schema statements in one transaction (engines add their own guard against racing instances).</summary>
    public virtual async Task EnsureSchemaAsync(CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        // One transaction spans all statements, so a lock taken by the first, as PostgreSQL's is,
        // lasts until the commit. The list runs in order, so a table must come before those that
        // refer to it.
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        foreach (string statement in SchemaStatements)
        {
            await using var command = Command(connection, transaction, statement);
            await command.ExecuteNonQueryAsync(cancel);
        }

        await transaction.CommitAsync(cancel);
    }

    public async Task RegisterAsync(byte[] tokenHash, string channel, CancellationToken cancel)
    {
        // Declared first, the gate is released last, after the connection is closed. A null gate
        // is fine, as using skips null.
        using var gate = await EnterWriteAsync(cancel);
        await using var connection = await OpenAsync(cancel);
        await using var command = Command(connection, null, InsertPlayer);
        Add(command, "hash", DbType.Binary, tokenHash);
        Add(command, "channel", DbType.String, channel);
        Add(command, "now", DbType.Int64, Now());
        await command.ExecuteNonQueryAsync(cancel);
    }

    public async Task<bool> PlayerExistsAsync(byte[] tokenHash, CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var command = Command(connection, null, FindPlayer);
        Add(command, "hash", DbType.Binary, tokenHash);
        // COUNT(*) yields one row even without a match, so an unknown hash gives 0 and not an
        // empty result.
        return Convert.ToInt64(await command.ExecuteScalarAsync(cancel)) > 0;
    }

    /// <summary>
    /// The total and its event row are written in one transaction, so neither is kept without the
    /// other.
    /// </summary>
    public async Task<long?> AddScoreAsync(byte[] tokenHash, int score, string data, CancellationToken cancel)
    {
        using var gate = await EnterWriteAsync(cancel);
        await using var connection = await OpenAsync(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        long playerId;
        long total;
        // The block closes the reader and its command before the insert runs on the same
        // connection.
        await using (var update = Command(connection, transaction, AddToTotal))
        {
            Add(update, "score", DbType.Int64, (long)score);
            Add(update, "hash", DbType.Binary, tokenHash);
            await using var reader = await update.ExecuteReaderAsync(cancel);
            if (!await reader.ReadAsync(cancel))
            {
                // Leaving without a commit rolls the transaction back; no row had matched, so
                // nothing is lost.
                return null;
            }

            playerId = reader.GetInt64(0);
            total = reader.GetInt64(1);
        }

        await using (var insert = Command(connection, transaction, InsertScore))
        {
            Add(insert, "player", DbType.Int64, playerId);
            Add(insert, "score", DbType.Int64, (long)score);
            Add(insert, "data", DbType.String, data);
            Add(insert, "now", DbType.Int64, Now());
            await insert.ExecuteNonQueryAsync(cancel);
        }

        await transaction.CommitAsync(cancel);
        return total;
    }

    public async Task<bool> UpdateInfoAsync(byte[] tokenHash, string? nick, string? email, CancellationToken cancel)
    {
        using var gate = await EnterWriteAsync(cancel);
        await using var connection = await OpenAsync(cancel);
        await using var command = Command(connection, null, UpdateInfo);
        Add(command, "nick", DbType.String, nick);
        Add(command, "email", DbType.String, email);
        Add(command, "hash", DbType.Binary, tokenHash);
        // The count is of matched rows, so sending the same nickname again still returns true.
        return await command.ExecuteNonQueryAsync(cancel) > 0;
    }

    public async Task<bool> LogLevelAsync(byte[] tokenHash, int logType, int level, CancellationToken cancel)
    {
        // A loss is logged but does not move the player; level 0 cannot raise a position either,
        // as it is not above any stored one.
        bool moves = logType is (int)LogLevelType.start_level or (int)LogLevelType.win_level;
        using var gate = await EnterWriteAsync(cancel);
        await using var connection = await OpenAsync(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        long playerId;
        await using (var update = Command(connection, transaction, MoveOnMap))
        {
            // Sent as 1 or 0 because the statement compares it with a number, which avoids relying
            // on a boolean type in the engine.
            Add(update, "moves", DbType.Int32, moves ? 1 : 0);
            Add(update, "level", DbType.Int32, level);
            Add(update, "hash", DbType.Binary, tokenHash);
            object? id = await update.ExecuteScalarAsync(cancel);
            // A null scalar means that RETURNING gave no row, so the token is unknown and no log
            // line is written.
            if (id is null)
            {
                return false;
            }

            playerId = Convert.ToInt64(id);
        }

        await using (var insert = Command(connection, transaction, InsertLevelLog))
        {
            Add(insert, "player", DbType.Int64, playerId);
            Add(insert, "type", DbType.Int32, logType);
            Add(insert, "level", DbType.Int32, level);
            Add(insert, "now", DbType.Int64, Now());
            await insert.ExecuteNonQueryAsync(cancel);
        }

        await transaction.CommitAsync(cancel);
        return true;
    }

    public async Task<IReadOnlyList<TopEntry>> GetTopAsync(int count, CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var command = Command(connection, null, SelectTop);
        Add(command, "count", DbType.Int32, count);
        var top = new List<TopEntry>();
        await using var reader = await command.ExecuteReaderAsync(cancel);
        // Rows are added as they are read, so the list keeps the statement's order; with no scores
        // it is empty, not null.
        while (await reader.ReadAsync(cancel))
        {
            top.Add(new TopEntry(reader.GetString(0), reader.GetInt64(1)));
        }

        return top;
    }

    /// <summary>
    /// Returns fewer than count when not enough other players have a map position.
    /// </summary>
    public async Task<IReadOnlyList<MapEntry>> GetRandomPlayersAsync(byte[] excludedTokenHash, int count, CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var command = Command(connection, null, SelectRandom);
        Add(command, "hash", DbType.Binary, excludedTokenHash);
        Add(command, "count", DbType.Int32, count);
        var players = new List<MapEntry>();
        await using var reader = await command.ExecuteReaderAsync(cancel);
        while (await reader.ReadAsync(cancel))
        {
            players.Add(new MapEntry(reader.GetString(0), reader.GetInt32(1)));
        }

        return players;
    }

    /// <summary>
    /// A single insert needs no explicit transaction; the row has no player id, so awards cannot be
    /// joined to players.
    /// </summary>
    public async Task RecordActivityAwardAsync(string activityType, int awardId, CancellationToken cancel)
    {
        using var gate = await EnterWriteAsync(cancel);
        await using var connection = await OpenAsync(cancel);
        await using var command = Command(connection, null, InsertAward);
        Add(command, "type", DbType.String, activityType);
        Add(command, "award", DbType.Int32, awardId);
        Add(command, "now", DbType.Int64, Now());
        await command.ExecuteNonQueryAsync(cancel);
    }

    public abstract ValueTask DisposeAsync();

    /// <summary>
    /// UTC milliseconds since 1970, the unit of the created_ms columns.
    /// </summary>
    private long Now() => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// With a null transaction the statement commits on its own. The caller owns the command and
    /// disposes it.
    /// </summary>
    private static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command;
    }

    /// <summary>
    /// Names are given without the "@" that the SQL uses. The explicit type matters for nulls,
    /// which carry no type of their own.
    /// </summary>
    private static void Add(DbCommand command, string name, DbType type, object? value)
    {
        var parameter = command.CreateParameter();
        parameter.ParameterName = name;
        parameter.DbType = type;
        // ADO.NET expects DBNull for an SQL NULL; a plain null would count as a parameter without
        // a value.
        parameter.Value = value ?? DBNull.Value;
        command.Parameters.Add(parameter);
    }
}
