using System.Collections;
using System.Reflection;

namespace Corvenhold.Game;

public static partial class CsvReader
{
    /// <summary>Makes a record of a row. A field without a column keeps its default.</summary>
    public static T GetData<T>(Dictionary<string, string> data)
        where T : new()
    {
        object record = new T();
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (data.TryGetValue(field.Name, out var cell) && ConvertCell(cell, field.FieldType) is { } value)
                field.SetValue(record, value);
        }

        return (T)record;
    }

    public static float getFloat(string? cell) => ParseOrZero<float>(cell);

    public static double getDouble(string? cell) => ParseOrZero<double>(cell);

    public static int getInt(string? cell) => ParseOrZero<int>(cell);

    public static long getInt64(string? cell) => ParseOrZero<long>(cell);

    public static char getChar(string? cell) => cell is [var only] ? only : '\0';

    public static bool getBool(string? cell) => cell == "1" || (bool.TryParse(cell, out var value) && value);

    private static T ParseOrZero<T>(string? cell)
        where T : struct, INumber<T> => Reads<T>(cell, out var value) ? value : T.Zero;

    private static object? ConvertCell(string cell, Type type) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => ConvertEnum(cell, type),
            TypeCode.String => cell,
            TypeCode.Single => getFloat(cell),
            TypeCode.Double => getDouble(cell),
            TypeCode.Int32 => getInt(cell),
            TypeCode.Int64 => getInt64(cell),
            TypeCode.Char => getChar(cell),
            TypeCode.Boolean => getBool(cell),
            _ when type.IsGenericType && type.IsAssignableTo(typeof(IList)) => null,
            _ => Unsupported(type),
        };

    /// <summary>What is wrong with a cell that does not read as a field of the type, or null when it reads.</summary>
    public static string? Misreading(string cell, Type type) =>
        Type.GetTypeCode(type) switch
        {
            // A list such as "Get,Make" would read as the members' bits combined.
            _ when type.IsEnum => !cell.Contains(',')
            && ParseEnum(cell, type) is { } member
            && Enum.IsDefined(type, member)
                ? null
                : $"which is none of {string.Join(", ", Enum.GetNames(type))}",
            TypeCode.Single => Reads<float>(cell) ? null : "which is not a number",
            TypeCode.Double => Reads<double>(cell) ? null : "which is not a number",
            TypeCode.Int32 => Reads<int>(cell) ? null : NotWhole(cell),
            TypeCode.Int64 => Reads<long>(cell) ? null : NotWhole(cell),
            TypeCode.Char => cell.Length == 1 ? null : "which is not one character",
            TypeCode.Boolean => cell is "0" or "1" || bool.TryParse(cell, out _)
                ? null
                : "which is neither true nor false",
            _ => null,
        };

    private static string NotWhole(string cell) =>
        Reads<double>(cell) ? "which is not written as a whole number" : "which is not a number";

    private static bool Reads<T>(string? cell)
        where T : struct, INumber<T> => Reads<T>(cell, out _);

    private static bool Reads<T>(string? cell, out T value)
        where T : struct, INumber<T> => T.TryParse(cell, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);

    private static object? ConvertEnum(string cell, Type type)
    {
        if (cell == "")
            return null;
        if (ParseEnum(cell, type) is { } member)
            return member;

        Log.Error("{Cell} is not a {Type}", cell, type.Name);
        return null;
    }

    private static object? ParseEnum(string cell, Type type) =>
        cell != ""
        && (
            Enum.TryParse(type, cell, out var member)
            || Enum.TryParse(type, char.ToUpperInvariant(cell[0]) + cell[1..], out member)
        )
            ? member
            : null;

    private static object? Unsupported(Type type)
    {
        Log.Error("Not support type : {Type}", type.Name);
        return null;
    }
}
