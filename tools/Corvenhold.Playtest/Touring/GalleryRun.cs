/*
 * Runs the chosen tours one after another on a single window, collecting pictures and flaws in one
 * Album. Each language gets a fresh instance of a tour, and any flaw at all makes the run fail.
 */
using System.Reflection;

namespace Corvenhold.Playtest;

/// <summary>Takes every <see cref="Tour"/> through the real window in each language and reports all that is wrong.</summary>
internal static class GalleryRun
{
    public static readonly Verb Verb = new(
        "gallery",
        "DIR [--only TOUR,TOUR] [--language en|ko] [--size 480x960] [--multisampling true|false]",
        Run
    );

    private static bool Run(Arguments arguments)
    {
        if (arguments.Words is not [var folder])
            throw new UsageException("Name the folder for the pictures.");
        string[] languages = arguments.Text("language") switch
        {
            null => ["en", "ko"],
            ("en" or "ko") and var language => [language],
            _ => throw new UsageException("The language is en or ko."),
        };
        // Names are checked before the window opens, so a mistyped one fails at once.
        var tours = ToursNamed(arguments.Text("only"));

        using var window = new GameWindow(
            arguments.Size("size") ?? (Screen.Width, Screen.Height),
            arguments.Switch("multisampling")
        );
        window.Present();
        var album = new Album(window, folder);
        foreach (var language in languages)
        foreach (var type in tours)
        {
            // The constructor may be non-public but must take no arguments.
            var tour = (Tour)Activator.CreateInstance(type, nonPublic: true)!;
            if (tour.IsLocalized || language == languages[0])
                tour.Take(album, language);
        }

        // Pictures are written in the background, so the run must wait here before it reports
        // them.
        album.Finish();
        foreach (var flaw in album.Flaws)
            Console.Error.WriteLine(flaw);
        Console.WriteLine($"{album.Count} pictures in {folder}, {album.Flaws.Count} flaws");
        return album.Flaws.Count == 0;
    }

    private static List<Type> ToursNamed(string? names)
    {
        var all = Assembly
            .GetExecutingAssembly()
            .GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .ToList();
        // Each name stands for all tours it begins, ignoring case. Distinct keeps a tour from
        // running twice when two names match it, which would also repeat its picture names.
        return names is null ? all : [.. names.Split(',').SelectMany(Matching).Distinct()];

        // The list pattern demands at least one match; otherwise the error lists the tours there
        // are.
        List<Type> Matching(string name) =>
            all.FindAll(type => type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)) is [_, ..] found
                ? found
                : throw new UsageException($"The tours are: {string.Join(", ", all.Select(type => type.Name))}.");
    }
}
