/*
 * Spoils stored records, keys and key lists at random, and returns a phrase for each that tells
 * what was done. There are three depths: raw bytes, the thing that stands at the file's path, and
 * the members of a record that stays valid JSON. Keys and key lists are swapped for other text or
 * handed to the byte damage. Every choice comes from the dice passed in, so adding or reordering a
 * draw changes all later damage for a given seed. Damage to single bytes or members spares the
 * marker, while cutting, zeroing or replacing the whole can destroy it.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Corvenhold.Playtest;

/// <summary>What a careless disk, a half-finished write or a meddling hand does to a stored file.</summary>
internal sealed class Damage(Random dice)
{
    /// <summary>Members through which a save names a row of the tables.</summary>
    private static readonly string[] Ids = ["uniqueIdCopy", "lastPlayedRegionUniqueId", "uniqueId"];

    /// <summary>
    /// Some of these parse and some do not: 30 February does not exist, while years 1 and 9999 hold
    /// the ends of DateTime's range, where shifting by an offset can overflow.
    /// </summary>
    private static readonly string[] OddDates =
    [
        "",
        "0001-01-01",
        "9999-12-31",
        "2026-02-30",
        "1970-01-01 00:00:00",
        "03/10/2026 09:00:00",
        "9999-12-31T23:59:59.9999999+14:00",
        "0001-01-01T00:00:00-14:00",
        "yesterday",
        "어제 오후",
        "-0001-13-45",
        "2026-03-10T09:00:00",
    ];

    // Lists whose copies and growth the game has to live with.
    private static readonly string[] Lists =
    [
        "myRegionDataList",
        "myHeroCharacterDataList",
        "myPetCharacterDataList",
        "myEquipItemsDataList",
        "openedDugeonDataList",
        "curEquipShopItemDataArray",
        "myEquipItemsDataArray",
    ];

    /// <summary>
    /// 8,388,608, counted in characters of JSON when List works out how many entries fit.
    /// </summary>
    private const int MaxGrowth = 8 << 20;

    /// <summary>
    /// Longer than any file that the damage writes: a record whose lists have grown, up to four at once, as far as they
    /// may, or a file that is larger than any save.
    /// </summary>
    public const long MostBytes = 4 * MaxGrowth + FileStore.MaxBytes;

    /// <summary>
    /// Stands for removal and is told by reference, so the empty object among the wrong types is
    /// not mistaken for it. It must never be put into a tree itself.
    /// </summary>
    private static readonly JsonNode Deleted = new JsonObject();

    /// <summary>The member that tells the copies apart; left whole, or the game could not be recognised.</summary>
    public const string Marker = "userNickname";

    /// <summary>Damages the bytes of a file, and says how.</summary>
    public string Bytes(ref byte[] bytes)
    {
        // Located before anything changes, since the damage could make the marker impossible to
        // find.
        var spared = Spared(bytes);
        // An empty file can only have bytes appended: the cases that pick a byte to change would
        // index past its end.
        switch (bytes.Length == 0 ? 4 : dice.Next(5))
        {
            case 0:
                // One cut in four leaves nothing. The others keep from 0 to one less than the full
                // length, so a cut always shortens the file.
                var kept = dice.Next(4) == 0 ? 0 : dice.Next(bytes.Length);
                bytes = bytes[..kept];
                return $"cut to {kept} of its bytes";
            // The guard is drawn only once case 1 has come up: a quarter of those zero the whole
            // file, the rest fall to the plain case 1 and zero a stretch.
            case 1 when dice.Next(4) == 0:
                Array.Clear(bytes);
                return "all zeros";
            case 1:
                var (start, length) = Stretch(bytes.Length, spared);
                Array.Clear(bytes, start, length);
                return $"{length} bytes zeroed at {start}";
            case 2:
                var flips = dice.Next(1, 5);
                for (var i = 0; i < flips; i++)
                {
                    var at = Outside(bytes.Length, spared);
                    bytes[at] ^= (byte)(1 << dice.Next(8));
                }
                return $"{flips} bits flipped";
            case 3:
                var where = Outside(bytes.Length, spared);
                // 0xFF occurs nowhere in UTF-8, and 0xC3 opens a two-byte sequence, which a plain
                // ASCII byte after it leaves broken.
                bytes[where] = dice.Next(2) == 0 ? (byte)0xFF : (byte)0xC3;
                return $"a byte that is no UTF-8 at {where}";
            default:
                var tail = new byte[dice.Next(1, 200)];
                dice.NextBytes(tail);
                bytes = [.. bytes, .. tail];
                return $"{tail.Length} stray bytes appended";
        }
    }

    /// <summary>Puts something that is no file of a save in the file's place, and says what.</summary>
    public string Thing(string path)
    {
        // File.Exists follows links and is false for one that leads nowhere or to a folder, so
        // LinkTarget catches those. Deleting the link here also keeps the recursive delete below
        // away from a linked folder.
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        else if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        switch (dice.Next(5))
        {
            case 0:
                // Waits for the command to finish, so that the pipe is there when the method
                // returns. Opening a pipe to read normally blocks until someone writes to it.
                if (Process.Start("mkfifo", [path]) is { } making)
                    making.WaitForExit();
                return "a pipe";
            case 1:
                File.CreateSymbolicLink(path, OneOf("/dev/zero", "/dev/urandom"));
                return "a link to an endless device";
            case 2:
                File.CreateSymbolicLink(path, path + ".gone");
                return "a link to nothing";
            case 3:
                Directory.CreateDirectory(System.IO.Path.Combine(path, "inside"));
                return "a folder";
            default:
                // Sparse: it takes no room on the disk, and the game must not read it.
                using (var file = File.Create(path))
                    file.SetLength(FileStore.MaxBytes + 1 + dice.Next(1 << 20));
                return "a file larger than any save";
        }
    }

    /// <summary>Damages what a record holds while it stays JSON, and says how.</summary>
    public string Fields(ref string json)
    {
        // One record in twelve is replaced outright, by text that is valid JSON but holds little
        // or nothing of a save.
        if (dice.Next(12) == 0)
        {
            json = OneOf(
                "{}",
                "{\"lastSavedDateTicks\":1e19}",
                "{\"lastSavedDateTicks\":1e19,\"userID\":\"PLAYER0001\",\"userNickname\":\"\"}",
                "[]",
                "null",
                "\"PLAYER0001\"",
                "0"
            );
            return $"the whole record replaced by {json}";
        }

        // The text must be a JSON object; anything else throws here.
        var root = JsonNode.Parse(json)!.AsObject();
        var said = new List<string>();
        // A quarter of the records take two to four damages, the rest one. Each works on the tree
        // that the last one left. MostBytes counts on four as the limit.
        for (var count = dice.Next(4) == 0 ? dice.Next(2, 5) : 1; count > 0; count--)
            said.Add(Field(root));
        json = root.ToJsonString();
        return string.Join("; ", said);
    }

    /// <summary>Damages the text of a stored key, and says how.</summary>
    public string Key(ref byte[] bytes)
    {
        if (dice.Next(3) == 0)
            return Bytes(ref bytes);

        // All valid JSON: near misses of a key in case or spacing, other keys, a relative path,
        // and values of the wrong type.
        var text = OneOf(
            "\"PLAYEr0001\"",
            "\"PLAYER0001 \"",
            "\"\"",
            "\"ZZZZZZ9999\"",
            "\"PLAYER0002\"",
            "\"../PLAYER0001\"",
            "null",
            "7",
            "{}",
            "[\"PLAYER0001\"]"
        );
        bytes = Encoding.UTF8.GetBytes(text);
        return $"the key is now {text}";
    }

    /// <summary>Damages the list of keys the device has left, and says how.</summary>
    public string KeyList(ref byte[] bytes)
    {
        if (dice.Next(3) == 0)
            return Bytes(ref bytes);

        // Valid JSON again: lists with and without the former key, a list of entries that are no
        // keys, and values that are no list.
        var text = OneOf(
            "[\"PLAYER0001\"]",
            "[\"PLAYER0001\",\"FORMER0001\"]",
            "[]",
            "null",
            "[7,null]",
            "{\"0\":\"FORMER0001\"}"
        );
        bytes = Encoding.UTF8.GetBytes(text);
        return $"the keys left are now {text}";
    }

    private string Field(JsonObject root)
    {
        // Picks the target: three times in ten the time stamp, otherwise a certain kind of member.
        // It is kept because choices 7 and 8 also decide what is done to that target.
        var choice = dice.Next(10);
        var (parent, name) = choice switch
        {
            < 3 => (root, "lastSavedDateTicks"),
            3 => (root, OneOf("userID", "lastPlayedRegionUniqueId", "lastSavedDate", "myRegionDataList")),
            4 => Find(root, node => node is JsonArray && Lists.Contains(NameOf(node))),
            5 => Find(root, node => Ids.Contains(NameOf(node))),
            6 => Find(root, node => node is JsonValue value && value.TryGetValue<string>(out var text) && IsDate(text)),
            7 => Find(root, node => node is JsonValue && NameOf(node).EndsWith("Level")),
            // A hero or pet, placed or not, that an update took out of the tables.
            8 => Find(root, node => NameOf(node) == "uniqueIdCopy" && node.Parent?["curLevelUpExp"] is not null),
            _ => Find(root, node => node is JsonValue),
        };
        if (parent is null)
            return "nothing found to damage";

        // In an array the name is an index written as text. A root member that is missing gives
        // null here, matches no case of the switch, and may be added by the replacement below.
        var node = parent is JsonObject holder ? holder[name] : parent[int.Parse(name)];
        var label = $"{Path(parent)}/{name}";
        // The first case that holds wins, and its guard may draw dice. Two lists in three go to
        // List, and choice 8 always gets an unknown row. Whatever passes through is replaced like
        // any other value.
        switch (node)
        {
            case JsonArray list when dice.Next(3) > 0:
                return List(list, label);
            case JsonValue value when Ids.Contains(NameOf(value)) && (choice == 8 || dice.Next(2) == 0):
                Replace(parent, name, JsonValue.Create(OneOf("Hero_Nope", "Pet_Nope", "99999", "Region_99", "")));
                return $"{label} names a row the tables lack";
            case JsonValue value when value.TryGetValue<string>(out var text) && IsDate(text) && dice.Next(2) == 0:
                Replace(parent, name, JsonValue.Create(OneOf(OddDates)));
                return $"{label} is an odd date";
        }

        // Levels are where a number beyond reach costs the most.
        if (choice == 7)
        {
            var level = OneOf(int.MaxValue, 1_000_000, 100_000, 5000, -1, int.MinValue);
            Replace(parent, name, JsonValue.Create(level));
            return $"{label} is {level}";
        }

        // JSON has no number for NaN or infinity, so these are written as strings. The huge values
        // lie around integer limits: 9.2e18 still fits a signed 64-bit integer, 1e19 does not.
        var (replacement, what) = dice.Next(9) switch
        {
            0 => (Deleted, "deleted"),
            1 => (null, "null"),
            2 => (
                OneOf<JsonNode>(JsonValue.Create("many"), JsonValue.Create(true), new JsonObject(), new JsonArray()),
                "of the wrong type"
            ),
            3 => (JsonValue.Create("NaN"), "NaN"),
            4 => (JsonValue.Create(OneOf("Infinity", "-Infinity")), "infinite"),
            5 => (JsonValue.Create(OneOf(2147483647d, 1e19, 1.7e308, 9.2e18)), "huge"),
            6 => (JsonValue.Create(OneOf(-1d, -2147483648d, -1e300, -6.3e17)), "negative"),
            7 => (JsonValue.Create(OneOf(0d, 0.5, 1e-300)), "tiny"),
            _ => (JsonValue.Create(dice.Next()), "another number"),
        };
        // Only a member of an object can vanish. A deleted array entry becomes null instead, so
        // the list keeps its length and the other entries their indexes.
        if (replacement == Deleted && parent is JsonObject members)
            members.Remove(name);
        else
            Replace(parent, name, replacement == Deleted ? null : replacement);
        return $"{label} {what}";
    }

    private string List(JsonArray list, string label)
    {
        // An empty list has no entry to copy, so cases 1 and 2 then fall to the default.
        switch (dice.Next(4))
        {
            case 0:
                list.Clear();
                return $"{label} emptied";
            case 1 when list.Count > 0:
                // A JSON node can have only one parent, so each insertion needs a clone of its
                // own. A null entry is copied as null.
                var copy = list[dice.Next(list.Count)]?.DeepClone();
                var times = dice.Next(1, 4);
                for (var i = 0; i < times; i++)
                    list.Insert(dice.Next(list.Count + 1), copy?.DeepClone());
                return $"{label} holds {times} more copies of one entry";
            case 2 when list.Count > 0:
                // The limit counts one more character per entry for the comma, and 4 for the word
                // null. An entry of 999 characters allows 8,388,608 / 1,000 = 8,388 entries, while
                // one of 99 would allow 83,886, so the drawn size stands.
                var model = list[dice.Next(list.Count)];
                // As long as a disk would hold, not as long as the fuzz can bear to write.
                var size = Math.Min(OneOf(1000, 10_000, 30_000), MaxGrowth / ((model?.ToJsonString().Length ?? 4) + 1));
                while (list.Count < size)
                    list.Add(model?.DeepClone());
                return $"{label} grown to {size} entries";
            default:
                list.Add(OneOf<JsonNode?>(null, new JsonObject(), JsonValue.Create(3), JsonValue.Create("x")));
                return $"{label} ends in an entry that is none";
        }
    }

    // A random member of a random kind, found by a walk down from the root.
    private (JsonNode? Parent, string Name) Find(JsonObject root, Func<JsonNode, bool> wanted)
    {
        // All matches are gathered before one is drawn, so each is equally likely however deep it
        // lies. No match gives a null parent and costs no draw.
        var all = new List<(JsonNode Parent, string Name)>();
        Collect(root, all, wanted);
        return all.Count == 0 ? (null, "") : all[dice.Next(all.Count)];
    }

    private static void Collect(JsonNode node, List<(JsonNode, string)> found, Func<JsonNode, bool> wanted)
    {
        if (node is JsonObject members)
        {
            foreach (var (name, child) in members)
            {
                // The walk does not enter the marker either. A null child is no node, so it has
                // nothing to test or to search.
                if (child is null || name == Marker)
                    continue;
                if (wanted(child))
                    found.Add((node, name));
                Collect(child, found, wanted);
            }
        }
        else if (node is JsonArray list)
        {
            for (var i = 0; i < list.Count; i++)
                if (list[i] is { } child)
                {
                    // A match is kept as its parent and its place there, since replacing or
                    // removing it needs both.
                    if (wanted(child))
                        found.Add((node, i.ToString()));
                    Collect(child, found, wanted);
                }
        }
    }

    private static void Replace(JsonNode parent, string name, JsonNode? value)
    {
        if (parent is JsonObject members)
            members[name] = value;
        else
            parent[int.Parse(name)] = value;
    }

    /// <summary>
    /// Array entries and the root have no name, and GetPropertyName would throw for them. The empty
    /// string matches none of the names looked for.
    /// </summary>
    private static string NameOf(JsonNode node) => node.Parent is JsonObject ? node.GetPropertyName() : "";

    /// <summary>
    /// "$.myRegionDataList[0]" becomes "/myRegionDataList[0]". This method hides the class of the
    /// same name, hence the full System.IO.Path in Thing.
    /// </summary>
    private static string Path(JsonNode node) => node.GetPath().TrimStart('$').Replace('.', '/');

    /// <summary>
    /// DateTime also parses short text such as "10:30", so anything under 8 characters is not taken
    /// for a date.
    /// </summary>
    private static bool IsDate(string text) =>
        text.Length >= 8 && DateTime.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out _);

    // The span of the marker member, which bytes are not damaged in.
    private static (int Start, int End) Spared(byte[] bytes)
    {
        // The span runs from the opening quote of the name up to the next comma, or to the end if
        // there is none. In {"userNickname":"A","x":1} it is 1 to 19. Without a marker it is
        // empty, so no byte is spared.
        var start = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{Marker}\""));
        if (start < 0)
            return (0, 0);
        var end = bytes.AsSpan(start).IndexOf((byte)',');
        return (start, end < 0 ? bytes.Length : start + end);
    }

    private int Outside(int length, (int Start, int End) spared)
    {
        // Draws until a byte lies outside the span. At least one must, or the loop would not end.
        while (true)
        {
            var at = dice.Next(length);
            if (at < spared.Start || at >= spared.End)
                return at;
        }
    }

    private (int Start, int Length) Stretch(int length, (int Start, int End) spared)
    {
        var start = Outside(length, spared);
        // Takes 1 to 64 bytes, less at the end of the file or before the marker. With the marker
        // at 40, a start of 35 and a draw of 20, the end moves from 55 back to 40 and 5 bytes
        // remain.
        var end = Math.Min(length, start + dice.Next(1, 65));
        if (start < spared.Start && end > spared.Start)
            end = spared.Start;
        return (start, Math.Max(1, end - start));
    }

    private T OneOf<T>(params T[] choices) => choices[dice.Next(choices.Length)];
}
