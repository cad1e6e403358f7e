using Microsoft.Data.Sqlite;

namespace Cavora.Engine;

/// <summary>
/// Preferences in one SQLite file. Every write is its own committed transaction (write-ahead log, full sync), so a
/// kill in the middle of play keeps everything written before it. All keys are read into memory when the file opens.
/// A file that cannot be read is never deleted: it is renamed aside ("prefs.db.corrupt-1") with a warning in the log,
/// and a fresh file takes its place.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>
    /// The value column has no declared type, so SQLite keeps numbers and text as they were bound:
    /// the string "12" stays text. It may be NULL, which StoredValue needs for NaN.
    /// </summary>
    private const string CREATE_TABLE = "CREATE TABLE IF NOT EXISTS prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value)";
    /// <summary>
    /// Kind is replaced along with value, so a key that changes from int to string keeps one row
    /// that reads back correctly.
    /// </summary>
    private const string UPSERT = "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) "
        + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    /// <summary>
    /// Null until an open has fully succeeded, and again after Dispose; Execute takes null to mean
    /// memory only.
    /// </summary>
    private SqliteConnection? _connection;

    public SqlitePreferenceStore(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        if (TryOpen(out var reason)) return;
        if (!File.Exists(Path))
        {
            var what = Directory.Exists(Path) ? "is a folder, not a file" : $"could not be created ({reason})";
            Debug.LogError($"Preference store '{Path}' {what}; nothing was moved, and this run's settings are kept in memory only");
            return;
        }
        var aside = PreferenceFileAside.Move(Path);
        if (aside is null)
        {
            Debug.LogError($"Preference store '{Path}' could not be read ({reason}) nor moved aside; this run's settings are kept in memory only");
            return;
        }
        KeptAside = aside;
        Debug.LogWarning($"Preference store '{Path}' could not be read ({reason}); kept it as '{aside}' and started a fresh one");
        if (!TryOpen(out reason))
            Debug.LogError($"Preference store '{Path}' could not be created ({reason}); this run's settings are kept in memory only");
    }

    /// <summary>The full path of the file.</summary>
    public string Path { get; }

    /// <summary>Where the file that could not be read was kept, when this store started a fresh one in its place.</summary>
    public string? KeptAside { get; }

    /// <summary>False when no file could be opened and the keys live in memory only.</summary>
    public bool IsPersistent => _connection is not null;

    public bool TryGet(string key, out PreferenceValue value)
    {
        lock (_gate) return _values.TryGetValue(key, out value);
    }

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public void Set(string key, PreferenceValue value)
    {
        lock (_gate)
        {
            // Memory changes first: if the write fails, it is logged and the new value still holds
            // for this run.
            _values[key] = value;
            Execute(UPSERT, key, c =>
            {
                c.Parameters.AddWithValue("$key", key);
                c.Parameters.AddWithValue("$kind", (int)value.Kind);
                c.Parameters.AddWithValue("$value", StoredValue(value));
            });
        }
    }

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            _values.Remove(key);
            Execute("DELETE FROM prefs WHERE key = $key", key, c => c.Parameters.AddWithValue("$key", key));
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            Execute("DELETE FROM prefs", "(all keys)", _ => { });
        }
    }

    /// <summary>Every write is already committed; this folds the write-ahead log into the file itself, so the one
    /// file alone holds everything (for a copy or a backup).</summary>
    public void Save()
    {
        lock (_gate) Execute("PRAGMA wal_checkpoint(TRUNCATE)", "the log into the file", _ => { });
    }

    public void Dispose()
    {
        lock (_gate)
        {
            // The dictionary is kept, so reads still work afterwards, while later changes stay in
            // memory. A second call does nothing.
            _connection?.Dispose();
            _connection = null;
        }
    }

    private bool TryOpen(out string reason)
    {
        SqliteConnection? connection = null;
        try
        {
            var dir = System.IO.Path.GetDirectoryName(Path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // Without pooling, disposing the connection really closes the file; a pooled handle
            // could block the rename that follows a failed open.
            var cs = new SqliteConnectionStringBuilder { DataSource = Path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
            connection = new SqliteConnection(cs.ToString());
            connection.Open();
            // Runs before the statements that may write, so a damaged file is set aside without
            // being altered by them.
            CheckIntegrity(connection);
            Run(connection, "PRAGMA journal_mode = WAL");
            // This setting belongs to the connection, not the file, so it must be repeated at
            // every open.
            Run(connection, "PRAGMA synchronous = FULL");
            Run(connection, CREATE_TABLE);
            Load(connection);
            _connection = connection;
            reason = "";
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Closes the file so it can be renamed, and drops rows loaded before the failure,
            // which would otherwise appear in a store whose file lacks them.
            connection?.Dispose();
            _values.Clear();
            reason = e.Message;
            return false;
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var c = connection.CreateCommand();
        c.CommandText = "PRAGMA quick_check";
        // A sound file gives the single row "ok"; otherwise the first row describes a problem and
        // ends up in the logged reason.
        var answer = c.ExecuteScalar() as string;
        if (answer != "ok") throw new InvalidDataException($"integrity check says: {answer}");
    }

    private void Load(SqliteConnection connection)
    {
        using var c = connection.CreateCommand();
        c.CommandText = "SELECT key, kind, value FROM prefs";
        using var r = c.ExecuteReader();
        var row = 0;
        while (r.Read())
        {
            row++;
            if (ReadRow(r, out var key, out var value, out var problem)) _values[key] = value;
            else Debug.LogWarning($"Preference row {row} of '{Path}' {problem}; it is left out and the others are kept");
        }
    }

    /// <summary>One stored row; a file written by another program may hold anything, so every column is checked.</summary>
    private static bool ReadRow(SqliteDataReader r, out string key, out PreferenceValue value, out string problem)
    {
        key = "";
        value = default;
        if (r.GetFieldType(0) != typeof(string) || r.IsDBNull(0))
        {
            problem = "has no text key";
            return false;
        }
        key = r.GetString(0);
        if (r.IsDBNull(1) || r.GetFieldType(1) != typeof(long))
        {
            problem = $"('{LogText.OneLine(key, 200)}') has no kind";
            return false;
        }
        var isNull = r.IsDBNull(2);
        var type = isNull ? null : r.GetFieldType(2);
        PreferenceValue? read = (PreferenceKind)r.GetInt64(1) switch
        {
            PreferenceKind.Int when isNull => PreferenceValue.Of(0),
            PreferenceKind.Int when type == typeof(long) => PreferenceValue.Of((int)Math.Clamp(r.GetInt64(2), int.MinValue, int.MaxValue)),
            PreferenceKind.Float when isNull => PreferenceValue.Of(float.NaN),
            PreferenceKind.Float when type == typeof(double) || type == typeof(long) => PreferenceValue.Of((float)r.GetDouble(2)),
            PreferenceKind.String when isNull => PreferenceValue.Of(""),
            PreferenceKind.String when type == typeof(string) => PreferenceValue.Of(r.GetString(2)),
            _ => null,
        };
        problem = read is null ? $"('{LogText.OneLine(key, 200)}') has kind {r.GetInt64(1)} with a value this game cannot read" : "";
        if (read is { } v) value = v;
        return read is not null;
    }

    /// <summary>
    /// The inverse of ReadValue. Widening a float to double is exact, so 0.1f comes back as the
    /// same float.
    /// </summary>
    private static object StoredValue(PreferenceValue value) => value.Kind switch
    {
        PreferenceKind.Int => value.IntValue,
        // SQLite has no NaN: it is kept as NULL.
        PreferenceKind.Float => float.IsNaN(value.FloatValue) ? DBNull.Value : (double)value.FloatValue,
        _ => value.StringValue ?? "",
    };

    /// <summary>
    /// Callers hold the lock. The text in "what" serves only the error message.
    /// </summary>
    private void Execute(string sql, string what, Action<SqliteCommand> bind)
    {
        if (_connection is null) return;
        try
        {
            using var c = _connection.CreateCommand();
            c.CommandText = sql;
            bind(c);
            c.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            Debug.LogError($"Preference store '{Path}' could not write {what}: {e.Message}");
        }
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var c = connection.CreateCommand();
        c.CommandText = sql;
        c.ExecuteNonQuery();
    }
}
