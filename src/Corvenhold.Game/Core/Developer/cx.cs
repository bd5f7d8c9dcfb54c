/*
 * Formats values and writes them to the console with the time and, where known, the calling source
 * line; beside that stand pure float helpers. The trace methods differ only in the prefix they
 * hand to Write, which turns each value into text through Join and I. Those two call each other,
 * so nested collections are written out in full. The prompt and separator are shared static state,
 * read at each call.
 */
using System.Collections;
using System.Diagnostics;

namespace Corvenhold.Game;

/// <summary>A kit for debugging by hand: tracing to the console, and a little maths. No rule uses it.</summary>
public static class @cx
{
    public const float ALMOST_EQAUL_EPSILON = 0.0001f;

    public static string _prompt = "";
    public static string _separator = " , ";
    public static bool _isCxInit;

    /// <summary>
    /// A repeated call does no harm: it adds one notice and traces again.
    /// </summary>
    public static void init()
    {
        if (_isCxInit)
            trace("Already cx init()");
        trace("cx init()");
        _isCxInit = true;
    }

    public static void trace(params object?[]? values) => Write("", "", values);

    public static void traceInfo(params object?[]? values) => Write("", "INFO ", values);

    public static void traceWarn(params object?[]? values) => Write("WARN> ", "", values);

    public static void traceError(params object?[]? values) => Write("ERROR> ", "", values);

    /// <summary>
    /// A bare null argument arrives as a null array, which cannot be spread, so it is replaced by a
    /// single null value.
    /// </summary>
    public static void traceTid(params object?[]? values) =>
        trace([$"[ThreadId: {Environment.CurrentManagedThreadId}]", .. values ?? [null]]);

    /// <summary>Any value as text, collections with their contents.</summary>
    public static string I(object? value, string separator) =>
        value switch
        {
            null => "null",
            string text => text,
            IDictionary map =>
                $"[{string.Join(separator, map.Keys.Cast<object>().Select(key => $"{{{key}:{I(map[key], separator)}}}"))}]",
            _ when value.GetType().Name == "JSONObject" => JsonHelperCx.FormatJson($"{value}"),
            IEnumerable items => $"[{Join(items.Cast<object?>(), separator)}]",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null",
        };

    /// <summary>
    /// The bound is inclusive: a difference of exactly epsilon still counts as equal.
    /// </summary>
    public static bool almostEqual(float a, float b, float epsilon = ALMOST_EQAUL_EPSILON) =>
        Math.Abs(a - b) <= epsilon;

    /// <summary>
    /// The upper bound is applied last, so it wins if min is greater than max.
    /// </summary>
    public static float clamp(float value, float min, float max) => Math.Min(Math.Max(value, min), max);

    public static float lerp(float from, float to, float ratio) => from + (to - from) * ratio;

    /// <summary>
    /// The result is not clamped, and from and to must differ, as their difference is the divisor.
    /// </summary>
    public static float inverseLerp(float from, float to, float value) => (value - from) / (to - from);

    /// <summary>
    /// Maps value from the first range to the second. From 0..10 to 0..100, 5 gives 50; 15 gives
    /// 100 with useClamp and 150 without.
    /// </summary>
    public static float lmap(float value, float from1, float to1, float from2, float to2, bool useClamp)
    {
        var ratio = inverseLerp(from1, to1, value);
        return lerp(from2, to2, useClamp ? clamp(ratio, 0, 1) : ratio);
    }

    /// <summary>
    /// Eases in and out: a ratio of 0.25 is weighted to 0.0625 * 2.5 = 0.15625, while 0, 0.5 and 1
    /// stay as they are.
    /// </summary>
    public static float smoothLerp(float from, float to, float ratio)
    {
        ratio = clamp(ratio, 0, 1);
        return lerp(from, to, ratio * ratio * (3 - 2 * ratio));
    }

    private static string Join(IEnumerable<object?> values, string separator) =>
        string.Join(separator, values.Select(value => I(value, separator)));

    private static void Write(string severity, string tag, object?[]? values)
    {
        // The first frame outside this class is the code that asked for the trace, however many
        // helpers lie between.
        var caller = new StackTrace(fNeedFileInfo: true)
            .GetFrames()
            .FirstOrDefault(frame => frame.GetMethod()?.DeclaringType != typeof(@cx));
        // The file name is known only when debug symbols are at hand; without it the location is
        // left out.
        var source = caller?.GetFileName() is { } file
            ? $"        \e[30m( {Path.GetFileName(file)}: {caller.GetFileLineNumber()} )\e[0m"
            : "";
        var time = DateTime.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        Console.WriteLine($"{severity}{_prompt}[{tag}{time}] > {Join(values ?? [null], _separator)}{source}");
    }
}
