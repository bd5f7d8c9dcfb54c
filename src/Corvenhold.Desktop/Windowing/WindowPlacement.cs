using System.Globalization;
using System.Text;

namespace Corvenhold.Desktop;

/// <summary>Where the window stood and how large it was, in screen points, kept from one launch to the next.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.txt";

    // Four numbers; anything longer is not a file this program wrote.
    private const int MaxBytes = 256;

    /// <summary>The share of a monitor's height that leaves room for a title bar and a task bar.</summary>
    public const float MonitorShare = 0.88f;

    private Rect Area => new(X, Y, Width, Height);

    /// <summary>As large as suits the monitor, in the middle of it: how the window opens the first time.</summary>
    public static WindowPlacement Fitting(Rect monitor)
    {
        var width = (int)Math.Min(monitor.Width, monitor.Height * MonitorShare * Screen.Width / Screen.Height);
        var height = width * Screen.Height / Screen.Width;
        return Centred(monitor, width, height);
    }

    /// <returns>Nothing when the file is missing or not one that this program wrote.</returns>
    public static WindowPlacement? Read(string path)
    {
        string text;
        try
        {
            if (OrdinaryFile.Read(path, MaxBytes) is not { } bytes)
                return null;
            text = Encoding.UTF8.GetString(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var values = new int[4];
        if (numbers.Length != values.Length)
            return null;
        for (var i = 0; i < values.Length; i++)
            if (!int.TryParse(numbers[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
                return null;
        return values[2] > 0 && values[3] > 0 ? new(values[0], values[1], values[2], values[3]) : null;
    }

    public void Write(string path)
    {
        using var file = OrdinaryFile.OpenToWrite(path, append: false);
        file.Write(Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}\n")));
    }

    /// <summary>
    /// The same place on the monitor that it is on, or else the one nearest to it; moved or, when it has grown too large
    /// for that monitor, made to fit it, so that no part of it is out of reach.
    /// </summary>
    public WindowPlacement Within(IReadOnlyList<Rect> monitors)
    {
        if (monitors.Count == 0)
            return this;
        var centre = Area.Center;
        var monitor = monitors.MinBy(each => Vector2.Distance(centre, Nearest(each, centre)));
        if (Width > monitor.Width || Height > monitor.Height)
            return Fitting(monitor);
        var corner = Vector2.Clamp(
            new(X, Y),
            monitor.Corner,
            monitor.Corner + monitor.Size - new Vector2(Width, Height)
        );
        return this with { X = (int)corner.X, Y = (int)corner.Y };
    }

    private static WindowPlacement Centred(Rect monitor, int width, int height)
    {
        var corner = monitor.Corner + (monitor.Size - new Vector2(width, height)) / 2;
        return new((int)corner.X, (int)corner.Y, width, height);
    }

    private static Vector2 Nearest(Rect area, Vector2 point) =>
        Vector2.Clamp(point, area.Corner, area.Corner + area.Size);
}
