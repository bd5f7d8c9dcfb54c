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

    /// <summary>
    /// What is wrong with a cell of a kind, a character or a truth that does not read as its field, in Korean and in
    /// English, or null when it reads. A number's cell is judged with its range by the check at launch.
    /// </summary>
    public static (string Korean, string English)? Misreading(string cell, Type type) =>
        Type.GetTypeCode(type) switch
        {
            // The reader would take "3" as the fourth member, and a list such as "Get,Make" as their bits combined.
            _ when type.IsEnum && cell.TrimStart() is [(>= '0' and <= '9') or '-' or '+', ..] => (
                $"숫자로 쓰였습니다. 종류는 이름으로 씁니다: {Names(type)} 중 하나",
                $"which is a number, but a kind is written as its name: one of {Names(type)}"
            ),
            _ when type.IsEnum => !cell.Contains(',')
            && ParseEnum(cell, type) is { } member
            && Enum.IsDefined(type, member)
                ? null
                : ($"{Names(type)} 중 어느 것도 아닙니다", $"which is none of {Names(type)}"),
            TypeCode.Char => cell.Length == 1 ? null : ("한 글자가 아닙니다", "which is not one character"),
            TypeCode.Boolean => cell is "0" or "1" || bool.TryParse(cell, out _)
                ? null
                : ("true도 false도 아닙니다", "which is neither true nor false"),
            _ => null,
        };

    private static string Names(Type type) => string.Join(", ", Enum.GetNames(type));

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
