using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvenhold.Playtest;

// Files sound but for their length: exactly at the bound of their kind, which the game must read as it reads any other,
// or just over it, which it must set aside unread and keep.
internal sealed partial class Trial
{
    /// <summary>The most bytes by which a file is put over its bound.</summary>
    private const int MostOver = 64;

    private readonly List<AtBound> atBound = [];

    private void PutAtBound(string target, string path)
    {
        // Named here by kind, not looked up by name as the game does, so that a file given the wrong kind shows.
        var bound = target switch
        {
            "key" or "previous key" or "device id" => FileBounds.KeyBytes,
            "former keys" => FileBounds.FormerKeysBytes,
            "version" => FileBounds.VersionBytes,
            _ => FileBounds.RecordBytes,
        };
        var sound = target == "version" && !Path.Exists(path) ? "{}"u8.ToArray() : Sound(target, path, bound);
        if (sound is null)
        {
            Tell($"the {target} file is not there to fill out");
            return;
        }
        var over = edgeDice.Next(5) == 0 ? 0 : edgeDice.Next(1, MostOver + 1);
        // White space may follow the value, so only the length is wrong.
        var bytes = new byte[bound + over];
        Array.Fill(bytes, (byte)' ');
        sound.CopyTo(bytes, 0);
        File.WriteAllBytes(path, bytes);
        Tell(
            over == 0
                ? $"the {target} file filled out to its bound of {bound} bytes"
                : $"the {target} file filled out to {over} bytes over its bound of {bound}"
        );
        damaged.RemoveAll(entry => entry.Path == path);
        if (target is "current" or "previous" or "database" or "previous database")
            damaged.Add((path, bytes, WhatWas(sound)));
        var asked = target switch
        {
            "database" => GameManager.RecordPath(key),
            "version" => GameManager.VersionPath,
            _ => null,
        };
        atBound.Add(new AtBound(target, path, bytes, over, target == "device id" ? ValueIn(sound) : null, asked));
    }

    /// <summary>
    /// A file at its bound is never set aside; one over it is kept, in its place or set aside, unless it is the copy
    /// before, which a write replaces unread. The key and the device's id are read at every launch, so one over its
    /// bound is set aside, and the next save writes it again. The local database reads a record as it is asked for it
    /// or asked to replace it, so one over its bound is set aside by then.
    /// </summary>
    /// <param name="answered">The requests that reached the database since the launch began.</param>
    private void CheckBounds(int launch, List<string> answered)
    {
        foreach (var file in atBound)
        {
            var isSetAside = Directory
                .EnumerateFiles(Path.GetDirectoryName(file.Path)!, Path.GetFileName(file.Path) + ".unreadable-*")
                .Any(path => Stored(path, file.Bytes.Length) is { } bytes && bytes.AsSpan().SequenceEqual(file.Bytes));
            var what =
                $"The {file.Target} file {(file.Over == 0 ? "at its bound" : $"{file.Over} bytes over its bound")}";
            if (file.Over == 0)
            {
                Require(!isSetAside, $"{what} was set aside by launch {launch}");
                continue;
            }
            var stays = Stored(file.Path, file.Bytes.Length) is { } left && left.AsSpan().SequenceEqual(file.Bytes);
            Require(
                file.Target.StartsWith("previous") || stays || isSetAside,
                $"{what} is gone after launch {launch}: it was neither left in its place nor set aside"
            );
            if (file.Asked is { } asked && answered.Any(line => line == $"GET {asked}" || line == $"PUT {asked}"))
                Require(
                    isSetAside,
                    $"{what} was not set aside by launch {launch}, though the database was asked for it"
                );
            if (file.Target is "key" or "device id")
            {
                Require(isSetAside, $"{what} was not set aside by launch {launch}");
                CheckHolds(file.Target, file.Target == "key" ? key : file.Value!, launch);
            }
        }
    }

    // What a key's or the device's file holds after a launch that saved: what the game plays under, within its bound.
    private void CheckHolds(string target, string expected, int launch)
    {
        var holds = Stored(PathOf(target), FileBounds.KeyBytes) is { } bytes ? ValueIn(bytes) : null;
        Require(
            holds == expected,
            $"After launch {launch} the {target} file holds {holds ?? "nothing that reads"}, not {expected}"
        );
    }

    // The bytes the game wrote there, or null where something else stands.
    private byte[]? Sound(string target, string path, long bound)
    {
        if (Stored(path, bound) is not { } bytes)
            return null;
        var holds = target switch
        {
            "key" or "previous key" => ValueIn(bytes) == key,
            "device id" => ValueIn(bytes) is { Length: 32 },
            "former keys" => Read<List<string>>(bytes) is not null,
            "version" => Read<JsonNode>(bytes) is JsonObject,
            _ => WhatWas(bytes).Marker is not null,
        };
        return holds ? bytes : null;
    }

    private static string? ValueIn(byte[] bytes) => Read<string>(bytes);

    private static T? Read<T>(byte[] bytes)
        where T : class
    {
        try
        {
            return RecordJson.Read<T>(Encoding.UTF8.GetString(bytes));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>What a regular file of up to <paramref name="bound"/> bytes holds, as the game would open it.</summary>
    private static byte[]? Stored(string path, long bound)
    {
        try
        {
            return OrdinaryFile.Read(path, bound);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <param name="Value">The id that the device's file holds.</param>
    /// <param name="Asked">The path by which the database is asked for the file.</param>
    private sealed record AtBound(string Target, string Path, byte[] Bytes, int Over, string? Value, string? Asked);
}
