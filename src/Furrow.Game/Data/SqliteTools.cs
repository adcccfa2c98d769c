using System.Reflection;
using Furrow.Engine;
using Microsoft.Data.Sqlite;

namespace Furrow.Game.Data;

/// <summary>Reads the balance tables from a working copy of the shipped database.</summary>
public static class SqliteTools
{
    public const string DbName = "data.db";

    private static Exception? copyFailure;

    /// <summary>The working copy; empty until <see cref="AutoCrateDb"/>.</summary>
    public static string DataPath { get; private set; } = "";

    /// <summary>
    /// Why the shipped file, once read, could not be written to the data folder: a fault of the folder or the disk,
    /// which reinstalling does not mend. Null if the copy was made, or if the shipped file was what failed.
    /// </summary>
    public static Exception? WriteFailure { get; private set; }

    /// <summary>Makes the working copy anew. If that fails, so does every query.</summary>
    public static void AutoCrateDb(string sourcePath, string dataFolder)
    {
        DataPath = Path.Combine(dataFolder, DbName);
        copyFailure = WriteFailure = null;
        byte[] bytes;
        try
        {
            // Read before deleting: the data folder may be the very folder that holds the shipped file.
            bytes = File.ReadAllBytes(sourcePath);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            copyFailure = error;
            return;
        }
        if (!TryDelete(DataPath))
            return;
        try
        {
            Log.Info($"复制文件 {sourcePath} 到 {DataPath}");
            Directory.CreateDirectory(dataFolder);
            File.WriteAllBytes(DataPath, bytes);
            Log.Info($"复制文件 完成  文件是否存在 {File.Exists(DataPath)}");
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            copyFailure = WriteFailure = error;
            RemovePart();
        }
    }

    /// <summary>
    /// One record per row, each plain property filled from the column of exactly its name. Any failure is logged and
    /// gives no rows at all.
    /// </summary>
    public static List<T> ToModels<T>(string sql) where T : class, new()
    {
        try
        {
            if (copyFailure is not null)
                throw new IOException("The database could not be copied.", copyFailure);
            return File.Exists(DataPath) ? Query<T>(sql) : [];
        }
        catch (Exception error)
        {
            Log.Error($"{sql}: {error}");
            return [];
        }
    }

    internal static void 重置()
    {
        DataPath = "";
        copyFailure = WriteFailure = null;
    }

    private static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A full disk leaves part of a copy behind, which a later start that cannot delete it would take for the whole.
    /// </summary>
    private static void RemovePart()
    {
        try
        {
            File.Delete(DataPath);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            Log.Warn($"Cannot remove what was copied of {DataPath}: {error.Message}");
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
            return true;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            Log.Warn($"Cannot replace {path}, so it is used as it is: {error.Message}");
            return false;
        }
    }

    private static List<T> Query<T>(string sql) where T : class, new()
    {
        // A pooled connection would keep the file open, and the next start could not replace it.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = Path.GetFullPath(DataPath),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();

        var columns = Enumerable.Range(0, reader.FieldCount).Select(reader.GetName).ToList();
        var properties = Array.FindAll(typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance), IsMapped);
        var records = new List<T>();
        while (reader.Read())
        {
            var record = new T();
            foreach (var property in properties)
            {
                var column = columns.IndexOf(property.Name);
                if (column < 0)
                    throw new InvalidDataException($"There is no column {property.Name}.");
                property.SetValue(record, ReadCell(reader.GetValue(column), property));
            }
            records.Add(record);
        }
        return records;
    }

    private static bool IsMapped(PropertyInfo property) =>
        property.CanWrite && Type.GetTypeCode(property.PropertyType)
            is TypeCode.String or TypeCode.Int32 or TypeCode.Single or TypeCode.Double or TypeCode.Boolean;

    // The reader's own typed reads would quietly turn a word in a number column into 0.
    private static object ReadCell(object cell, PropertyInfo property) =>
        (Type.GetTypeCode(property.PropertyType), cell) switch
        {
            (TypeCode.String, string) => cell,
            (TypeCode.Int32 or TypeCode.Boolean, long) or (TypeCode.Single or TypeCode.Double, long or double) =>
                Convert.ChangeType(cell, property.PropertyType),
            _ => throw new InvalidDataException($"Column {property.Name} cannot hold '{cell}'."),
        };
}
