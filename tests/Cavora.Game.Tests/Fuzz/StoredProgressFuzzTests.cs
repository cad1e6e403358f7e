/*
 * Feeds random progress texts, folders of save files and oddly typed preference rows to the code
 * that loads them, then checks what survived. The first two tests draw on ProgressLike and judge
 * the outcome through ProgressString.bestsOf, where null means the text holds no progress. The
 * last one works on a real SQLite file. Many cases run inside one test object and share its
 * temporary folder, so each case replaces the store or empties the folder before it starts.
 */
using System.Text;
using Cavora.Engine;
using Cavora.Tests;
using CsCheck;
using Microsoft.Data.Sqlite;

namespace Cavora.Game.Tests;

/// <summary>Progress texts, cloud copies and preference rows as damage or a sync tool could leave them: no best ever goes down.</summary>
public sealed class StoredProgressFuzzTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("cavora-fuzz-").FullName;
    private readonly MemoryLogSink _log = new();

    public StoredProgressFuzzTests()
    {
        EngineLoop.Reset();
        Debug.AddSink(_log);
    }

    public void Dispose()
    {
        Debug.RemoveSink(_log);
        EngineLoop.Reset();
        Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Level numbers start at 1, so index 0 holds level 1, the same order as the array from
    /// bestsOf.
    /// </summary>
    private static int[] bests() => Enumerable.Range(1, ProgressString.LEVELS).Select(Dat.getMapDiamonds).ToArray();

    private static readonly Gen<string> Progress = Gen.Int[0, 30].Array[ProgressString.LEVELS].Select(ProgressString.of);

    /// <summary>
    /// Three kinds of damage: a well-formed text with edits, arbitrary characters, and properly
    /// encoded values whose number need not match LEVELS.
    /// </summary>
    private static readonly Gen<string> ProgressLike = Gen.OneOf(
        Progress.SelectMany(Fuzz.Mutated),
        Fuzz.OddChar.Array[0, 160].Select(cs => new string(cs)),
        Gen.Int[0, 30].Array[0, 150].Select(bs => new string(bs.Select(ProgressString.encode).ToArray())));

    [Fact]
    public void Merging_any_text_as_progress_never_lowers_a_best_and_raises_only_to_what_it_holds()
    {
        Fuzz.Check(Progress.Select(ProgressLike, (stored, text) => (stored, text)), pair =>
        {
            PlayerPrefs.store = new MemoryPreferenceStore();
            Dat.loadSaveData(pair.stored);
            var before = bests();

            Dat.loadSaveData(pair.text);

            var after = bests();
            // Null leaves all bests as they were. Otherwise the higher value wins per level: with
            // 12 stored, an offered 9 leaves 12 and an offered 15 gives 15.
            var offered = ProgressString.bestsOf(pair.text);
            for (var i = 0; i < before.Length; i++)
                Assert.Equal(offered is null ? before[i] : Math.Max(before[i], offered[i]), after[i]);
        }, count: 300);
    }

    [Fact]
    public void Opening_any_set_of_cloud_copies_keeps_every_best_they_hold_and_every_copy_it_could_not_merge()
    {
        // Damage comes at two depths: a broken file is the bare text without the save format
        // around it, while a well-formed file may still carry a text that is no progress.
        var file = ProgressLike.Select(Gen.Int[0, 5000], Gen.Bool, (data, played, broken) =>
            broken ? data : SavedGameFile.write(Encoding.UTF8.GetBytes(data), "d", TimeSpan.FromMilliseconds(played)));
        Fuzz.Check(file.Array[1, 4], files =>
        {
            foreach (var old in Directory.GetFiles(_dir)) File.Delete(old);
            // Three files become savegame1.save, savegame1 (1).save and savegame1 (2).save, which
            // the single open below has to treat as copies of one save.
            var names = files.Select((_, i) => i == 0 ? "savegame1.save" : $"savegame1 ({i}).save").ToArray();
            for (var i = 0; i < files.Length; i++) File.WriteAllBytes(Path.Combine(_dir, names[i]), new UTF8Encoding(false, false).GetBytes(files[i]));
            var held = files.Select(f => SavedGameFile.read(f, out var data, out _, out _, out _) == ESavedGameStatus.success
                ? ProgressString.bestsOf(Encoding.UTF8.GetString(data)) : null).ToArray();

            var cloud = new FolderCloud(_dir, GoogleSaveGame.mergeProgress);
            cloud.authenticate((ok, _) => Assert.True(ok));
            CloudSavedGame? game = null;
            // Both variables are read right after open returns, so its callback must have run by
            // then; starting from badRequest makes a missing callback fail the success check.
            var status = ESavedGameStatus.badRequest;
            cloud.open("savegame1", (s, g) => (status, game) = (s, g));

            // One file that does not read is enough, since its held entry is then null too.
            // Opening must fail and leave the number of files unchanged. A readable file without
            // progress does not lead here.
            if (held.Any(h => h is null) && files.Any(f => SavedGameFile.read(f, out _, out _, out _, out _) != ESavedGameStatus.success))
            {
                Assert.NotEqual(ESavedGameStatus.success, status);
                Assert.Equal(files.Length, Directory.GetFiles(_dir).Length);
                return;
            }
            Assert.Equal(ESavedGameStatus.success, status);
            var merged = ProgressString.bestsOf(Encoding.UTF8.GetString(game!.data));
            for (var i = 0; i < files.Length; i++)
            {
                var stillThere = File.Exists(Path.Combine(_dir, names[i]));
                // A copy may disappear only if the merged result is at least as high on every
                // level. One without progress must stay on disk, except the first, which is the
                // save's own file name.
                if (held[i] is { } its && merged is not null) Assert.All(Enumerable.Range(0, ProgressString.LEVELS), l => Assert.True(merged[l] >= its[l]));
                else Assert.True(stillThere || i == 0, $"{names[i]} held no progress and was removed");
            }
        }, count: 150);
    }

    /// <summary>
    /// One generator for each SQLite storage class: NULL, INTEGER, REAL, TEXT and BLOB.
    /// </summary>
    private static readonly Gen<object?> AnyValue = Gen.OneOf<object?>(
        Gen.Bool.Select(_ => (object?)null), Gen.Long.Select(v => (object?)v), Gen.Double.Select(v => (object?)v),
        Fuzz.OddChar.Array[0, 12].Select(cs => (object?)new string(cs)), Gen.Byte.Array[0, 6].Select(b => (object?)b));

    [Fact]
    public void A_store_with_any_rows_opens_keeps_its_good_rows_and_takes_new_writes()
    {
        var path = Path.Combine(_dir, "prefs.db");
        Fuzz.Check(Gen.Select(AnyValue, AnyValue, AnyValue).Array[1, 5], rows =>
        {
            foreach (var old in Directory.GetFiles(_dir)) File.Delete(old);
            using (var store = new SqlitePreferenceStore(path)) store.Set("DIAMONDS_MAP_1", PreferenceValue.Of(17));
            // Without pooling, disposing the connection really closes the file, so the store can
            // reopen it and the next case can delete it.
            using (var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()))
            {
                other.Open();
                using var c = other.CreateCommand();
                // Columns without a declared type keep each value in the type it was inserted
                // with, and this primary key accepts NULL. The copy carries the good row over.
                c.CommandText = "ALTER TABLE prefs RENAME TO old; CREATE TABLE prefs (key PRIMARY KEY, kind, value); INSERT INTO prefs SELECT * FROM old; DROP TABLE old;";
                c.ExecuteNonQuery();
                foreach (var (key, kind, value) in rows)
                {
                    using var insert = other.CreateCommand();
                    // A row whose key is already present is skipped, so random rows can neither
                    // replace the good one nor stop the case with a constraint error.
                    insert.CommandText = "INSERT OR IGNORE INTO prefs (key, kind, value) VALUES ($k, $t, $v)";
                    insert.Parameters.AddWithValue("$k", key ?? DBNull.Value);
                    insert.Parameters.AddWithValue("$t", kind ?? DBNull.Value);
                    insert.Parameters.AddWithValue("$v", value ?? DBNull.Value);
                    insert.ExecuteNonQuery();
                }
            }

            using (var again = new SqlitePreferenceStore(path))
            {
                Assert.True(again.IsPersistent);
                Assert.True(again.TryGet("DIAMONDS_MAP_1", out var best) && best.IntValue == 17);
                again.Set("after", PreferenceValue.Of(2));
            }
            // A new store on the same path shows that the write reached the file and not just the
            // memory of the previous store.
            using var third = new SqlitePreferenceStore(path);
            Assert.True(third.TryGet("after", out var after) && after.IntValue == 2);
        }, count: 50);
    }
}
