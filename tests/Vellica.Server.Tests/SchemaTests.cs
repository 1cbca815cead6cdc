/*
 * Checks that the migrations lead to the schema of the EF Core model, keep a player's rows, and
 * are applied whole or not at all. Two tests let the server open a database file; the others run
 * Migrations.BringForward on an in-memory one with small scripts. SQLite's user_version holds the
 * schema version reached, so the tests read it to see how far a run came. Open, Run, Scalar and
 * Rows give direct SQL access beside the server.
 */
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;
using Vellica.Server.Storage;

namespace Vellica.Server.Tests;

public sealed class SchemaTests : ServerTest
{
    [Fact]
    public void TheMigrationsBuildTheTablesOfTheModel()
    {
        // Reading the connection gets the server started, which creates and migrates the file. It
        // is stopped again before the file is inspected.
        _ = Server.Connection;
        Stop();
        using SqliteConnection migrated = Open(Path.Combine(DataFolder, "server.db"));
        Assert.Equal(Database.SchemaVersion, Scalar(migrated, "PRAGMA user_version"));

        using SqliteConnection modelled = Open(":memory:");
        // An in-memory database lasts only while its connection is open. EF Core does not close a
        // connection that it was handed open, so the tables outlive this context and can be
        // described below.
        using (var db = new GameDb(new DbContextOptionsBuilder<GameDb>().UseSqlite(modelled).Options))
        {
            Run(modelled, db.Database.GenerateCreateScript());
        }

        // Equal tables, however a later migration words them: another column order or ALTER TABLE are the same schema.
        Assert.Equal(Describe(modelled), Describe(migrated));
    }

    [Fact]
    public async Task ADatabaseOfTheFirstVersionOpensWithItsRowsIntact()
    {
        Directory.CreateDirectory(DataFolder);
        // The old file has to be complete and closed before Server is first used, since the server
        // migrates whatever it finds there.
        using (SqliteConnection old = Open(Path.Combine(DataFolder, "server.db")))
        {
            using var fixture = new StreamReader(typeof(SchemaTests).Assembly.GetManifestResourceStream("version-1.sql")!);
            Run(old, Migrations.Scripts[0]);
            Run(old, fixture.ReadToEnd());
        }

        // These values must match the rows in the fixture, or the login below fails.
        var account = new SeededAccount(
            "6889e26a-264e-4b1f-81d5-c96cc9e766c4", "sPTusyjmPQ6R6lBhtJ4k", "AQTq6gWzgr", "dW1KPwrAWg77RoGQrm8rbdhyAz0SUnZY",
            "ESGNMBL9JP", "");
        var her = new Client(Server.Connection, account);
        her.Token = (await her.Call(Routes.Login, new()
        {
            username = account.Username,
            password = account.Password,
            terminalCode = account.TerminalCode,
        })).token;

        DollarsDataModel held = await her.Call(Routes.GetMyDollars);
        MyStatusDataModel status = await her.Call(Routes.GetMyStatus);
        Assert.Equal((3300, 1900, 4640), (held.gold, held.freeGold, held.silver));
        Assert.Equal(("ハルカ", 2), (status.name, status.friendNum));
        Assert.Equal([1, 2], (await her.Call(Routes.GetCoordinateSlot)).Select(slot => slot.slotNo));
        Assert.Contains(await her.Call(Routes.GetCoordinateItems), item => item.coordinateItemId == "item-41022");
        // The ledger's sums must equal the balances in the status, so neither may be migrated
        // without the other.
        Assert.Equal(
            [$"{status.dollarsSilver}|{status.dollarsGold}|{status.dollarsFreeGold}"],
            Sql($"SELECT sum(Silver), sum(Gold), sum(FreeGold) FROM Ledger WHERE PlayerId = '{account.UserId}'"));
        Assert.Equal([$"{Database.SchemaVersion}"], Sql("PRAGMA user_version"));
    }

    /// <summary>
    /// A bar separates the scripts, and script n leads from version n to n + 1. Starting at 1 skips
    /// A. In the last case the second script makes B and then fails on a second A: B is undone, the
    /// version stays 1 and C is not tried.
    /// </summary>
    [Theory]
    [InlineData(0, "CREATE TABLE A (x)|CREATE TABLE B (y)|CREATE TABLE C (z)", 3, "A B C")]
    [InlineData(1, "CREATE TABLE A (x)|CREATE TABLE B (y)|CREATE TABLE C (z)", 3, "B C")]
    [InlineData(3, "CREATE TABLE A (x)|CREATE TABLE B (y)|CREATE TABLE C (z)", 3, "")]
    [InlineData(0, "CREATE TABLE A (x)|CREATE TABLE B (y); CREATE TABLE A (z)|CREATE TABLE C (z)", 1, "A")]
    public void EachMigrationIsWhollyAppliedOrNotAtAll(long from, string scripts, long reached, string made)
    {
        using SqliteConnection db = Open(":memory:");
        Run(db, $"PRAGMA user_version = {from}");
        Action migrate = () => Migrations.BringForward(db, from, scripts.Split('|'));
        if (reached < scripts.Split('|').Length)
        {
            Assert.Contains($"from schema version {reached} to {reached + 1}", Assert.Throws<InvalidDataException>(migrate).Message);
        }
        else
        {
            migrate();
        }

        Assert.Equal(reached, Scalar(db, "PRAGMA user_version"));
        Assert.Equal(made, string.Join(' ', Rows(db, "SELECT name FROM sqlite_master ORDER BY name")));
    }

    [Fact]
    public void AMigrationMayRebuildATableButNotBreakWhatRefersToIt()
    {
        using SqliteConnection db = Open(":memory:");
        Run(db, "PRAGMA foreign_keys = ON");
        // The second script rebuilds P by way of Q. With foreign keys enforced, dropping P would
        // delete its rows and cascade into C. The third leaves C's row without its parent and must
        // be refused.
        string[] scripts =
        [
            "CREATE TABLE P (Id INTEGER PRIMARY KEY); CREATE TABLE C (PId INTEGER REFERENCES P (Id) ON DELETE CASCADE);" +
            "INSERT INTO P VALUES (1); INSERT INTO C VALUES (1)",
            "CREATE TABLE Q (Id INTEGER PRIMARY KEY, X INTEGER); INSERT INTO Q SELECT Id, 0 FROM P; DROP TABLE P;" +
            "ALTER TABLE Q RENAME TO P",
            "DELETE FROM P",
        ];

        Assert.Contains(
            "references to rows that do not exist",
            Assert.Throws<InvalidDataException>(() => Migrations.BringForward(db, 0, scripts)).Message);
        // The rebuild stands at version 2 and the third script is undone. Enforcement of foreign
        // keys must be on again after the failure too.
        Assert.Equal((2, 1), (Scalar(db, "PRAGMA user_version"), Scalar(db, "PRAGMA foreign_keys")));
        // The join has no condition, so the single row shows one row in each table; a cascade into
        // C would have left none.
        Assert.Equal(["1 1"], Rows(db, "SELECT P.Id || ' ' || C.PId FROM P, C"));
    }

    // Every table's columns by name, its indexes, keys and foreign keys, in an order that does not depend on the wording.
    // Defaults are left out: the server writes every column of a row, and SQLite wants one to add a column to a table.
    private static List<string> Describe(SqliteConnection db) => Rows(db, """
        SELECT t.name || ' column ' || c.name || ' ' || c.type || iif(c."notnull", ' not null', '') || ' key ' || c.pk
        FROM sqlite_master t JOIN pragma_table_info(t.name) c WHERE t.type = 'table'
        UNION ALL
        SELECT t.name || iif(t.sql LIKE '%AUTOINCREMENT%', ' counts', ' is') || ' a table' FROM sqlite_master t
        WHERE t.type = 'table'
        UNION ALL
        SELECT t.name || ' index ' || i.name || iif(i."unique", ' unique', '') || ' on ' ||
            (SELECT group_concat(name, ', ') FROM (SELECT name FROM pragma_index_info(i.name) ORDER BY seqno))
        FROM sqlite_master t JOIN pragma_index_list(t.name) i WHERE t.type = 'table'
        UNION ALL
        SELECT t.name || ' refers ' || f."from" || ' to ' || f."table" || '.' || f."to" || ' ' || f.on_delete
        FROM sqlite_master t JOIN pragma_foreign_key_list(t.name) f WHERE t.type = 'table'
        ORDER BY 1
        """);

    /// <summary>
    /// Without pooling, disposing the connection really closes the file, so that the server can
    /// take it over.
    /// </summary>
    private static SqliteConnection Open(string file)
    {
        var db = new SqliteConnection($"Data Source={file};Pooling=False");
        db.Open();
        return db;
    }

    private static void Run(SqliteConnection db, string sql)
    {
        using var command = new SqliteCommand(sql, db);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// SQLite integers arrive as long, so the cast fails for a query that gives text or no row.
    /// </summary>
    private static long Scalar(SqliteConnection db, string sql)
    {
        using var command = new SqliteCommand(sql, db);
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// Reads the first column only, as text, so queries with several values join them into one
    /// string.
    /// </summary>
    private static List<string> Rows(SqliteConnection db, string sql)
    {
        using var command = new SqliteCommand(sql, db);
        using SqliteDataReader reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
        {
            rows.Add(reader.GetString(0));
        }

        return rows;
    }
}
