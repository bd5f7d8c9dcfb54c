/*
 * Checks how FileStore keeps a record through damage, odd files, full disks and bad keys, and how
 * DataFolder refuses a folder it cannot use. A save goes to KEY.json while the last good one stays
 * in KEY.previous.json, which a load falls back to. What cannot be read is renamed with
 * "unreadable" in its name, not deleted. SaveCash and LoadCash make a new store for each call, so
 * what one call leaves for the next must be on the disk.
 */
namespace Corvenhold.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("{\"totalCash\":2,\"totalSo")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_set_aside_and_the_previous_one_loads(string damage)
    {
        // Two saves leave 2 in KEY.json and 1 in the fallback, so the number loaded tells which of
        // the files was read.
        SaveCash(1);
        SaveCash(2);
        File.WriteAllText(folder["KEY.json"], damage);

        Assert.Equal(1, LoadCash());
        // The load has already moved the damaged file away, so this save must not push it into the
        // fallback.
        SaveCash(3);

        Assert.Equal(3, LoadCash());
        // Exactly one file is set aside, with the damaged text unchanged in it.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*unreadable*"))));
    }

    [Fact]
    public void Saving_over_a_damaged_file_keeps_it_and_the_good_fallback()
    {
        SaveCash(1);
        File.WriteAllText(folder["KEY.json"], "{");
        // No load comes between the damage and this save, so the save itself must notice the
        // broken file and set it aside. The 1 expected below must already be in the fallback after
        // the first save, as the only other copy was overwritten.
        SaveCash(2);
        File.WriteAllText(folder["KEY.json"], "{");

        Assert.Equal(1, LoadCash());
        // One from the save and one from the load, so the second must not take the name of the
        // first.
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*unreadable*").Length);
    }

    [Fact]
    public void A_file_that_is_only_busy_stays_where_it_is()
    {
        SaveCash(1);
        SaveCash(2);
        // The exclusive handle makes the store's own open fail although the content is good. The
        // load answers from the fallback for now, and 2 comes back once the handle is closed,
        // which a rename would have prevented.
        using (File.Open(folder["KEY.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(1, LoadCash());

        Assert.Equal(2, LoadCash());
    }

    [Fact]
    public void A_failed_write_says_why_and_harms_nothing()
    {
        // A plain file stands where the store's folder belongs, so the folder cannot be made.
        File.WriteAllText(folder["saves"], "notes");
        var store = new FileStore(folder["saves"]);

        Assert.False(store.Save("KEY", new UserData { totalCash = 1 }));
        Assert.Equal(SaveProblem.InTheWay, store.LastProblem);
        Assert.Equal("notes", File.ReadAllText(folder["saves"]));
        Assert.True(new FileStore(folder.Path).Save("KEY", new UserData()));
        // A store starts with no problem before its first save.
        Assert.Equal(SaveProblem.None, new FileStore(folder.Path).LastProblem);
    }

    public static TheoryData<string, string> ThingsInAFilesPlace =>
        new()
        {
            { "KEY.json", "pipe" },
            { "KEY.json", "link to a device" },
            { "KEY.json", "link to nothing" },
            { "KEY.json", "folder" },
            { "KEY.json", "huge file" },
            { "KEY.previous.json", "folder" },
            { "KEY.previous.json", "pipe" },
            { "KEY.draft", "folder" },
            { "KEY.draft", "pipe" },
        };

    // A pipe would hold the reader until something writes to it, and a device would fill the memory.
    [Theory]
    [MemberData(nameof(ThingsInAFilesPlace))]
    public async Task What_is_no_save_file_is_set_aside_and_never_blocks_a_read_or_a_write(string name, string thing)
    {
        if (!OperatingSystem.IsLinux())
            return;
        SaveCash(1);
        SaveCash(2);
        // The size matters to the huge file: one byte over the bound is enough to be refused.
        OddFile.Put(thing, folder[name], FileStore.MaxBytes + 1);

        // Runs on another thread because an open that blocks on a pipe cannot be cancelled. The
        // wait below then fails the test after 20 seconds instead of hanging the run.
        var done = Task.Run(() =>
        {
            Assert.Equal(name == "KEY.json" ? 1 : 2, LoadCash());
            Assert.True(SaveCash(3));
        });

        await done.WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(3, LoadCash());
        // The save of 3 keeps the last good record as its fallback: 1 where KEY.json was replaced,
        // otherwise the 2 that was still in it.
        Assert.Equal(name == "KEY.json" ? 1 : 2, new FileStore(folder.Path).LoadPrevious<UserData>("KEY")?.totalCash);
        var setAside = Directory.GetFileSystemEntries(folder.Path, "*unreadable*");
        // Anything in the place of KEY.json is set aside, and so is a folder in any place. A pipe
        // in the place of the fallback or the draft leaves nothing behind.
        Assert.Equal(name == "KEY.json" || thing == "folder" ? 1 : 0, setAside.Length);
    }

    // What was checked a moment ago is not what is opened now: a pipe renamed into place between the two held the load.
    [Fact]
    public async Task A_pipe_swapped_in_and_out_of_a_save_s_place_never_holds_a_load()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SaveCash(1);
        SaveCash(2);
        var good = File.ReadAllBytes(folder["KEY.json"]);
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(3));
        var swapping = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                OddFile.Put("pipe", folder["pipe"]);
                // Both the pipe and the good file arrive by a rename, so a reader meets one or the
                // other whole, never a file half written.
                File.Move(folder["pipe"], folder["KEY.json"], overwrite: true);
                File.WriteAllBytes(folder["good"], good);
                File.Move(folder["good"], folder["KEY.json"], overwrite: true);
            }
        });
        var loads = Task.Run(() =>
        {
            var cash = new List<int?>();
            while (!stop.IsCancellationRequested)
                cash.Add(LoadCash());
            return cash;
        });

        var loaded = await loads.WaitAsync(TimeSpan.FromSeconds(30));
        await swapping.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.NotEmpty(loaded);
        // 2 is the good file and 1 the fallback, read when the pipe was in the way. A null would
        // mean that a load found neither.
        Assert.All(loaded, cash => Assert.Contains(cash, new int?[] { 1, 2 }));
    }

    // Bounded by what a key's file can hold, not by what the disk can: reading a huge one fills the memory.
    [Theory]
    [InlineData(16, 1)]
    [InlineData(17, 0)]
    public void A_file_larger_than_its_key_s_bound_is_set_aside_unread(int bytes, int loads)
    {
        var store = new FileStore(folder.Path, key => key == "KEY" ? 16 : FileStore.MaxBytes);
        store.Save("KEY", "0");
        // Spaces after a JSON value are still valid JSON, so length alone decides: 16 bytes load
        // as "1", while 17 are set aside and the "0" in the fallback loads.
        File.WriteAllText(folder["KEY.json"], "\"1\"".PadRight(bytes));

        Assert.Equal(loads == 1 ? "1" : "0", new FileStore(folder.Path, key => 16).Load<string>("KEY"));
        Assert.Equal(1 - loads, Directory.GetFiles(folder.Path, "*unreadable*").Length);
    }

    // A record shorter than a stream's buffer met the full disk only as the draft was closed, which failed again and
    // kept the draft.
    [TinyDisk.Theory]
    [InlineData(10)]
    [InlineData(16 << 10)]
    public void A_full_disk_fails_the_save_truthfully_and_leaves_no_draft(int bytes)
    {
        using var disk = new TinyDisk();
        var store = new FileStore(disk.Path);
        Assert.True(store.Save("KEY", "kept"));
        disk.Fill();

        // The two quotes of the JSON text make up the rest: 10 bytes are 8 letters and 2 quotes.
        var record = new string('x', bytes - 2);
        Assert.Equal(bytes, RecordJson.Write(record).Length);
        Assert.False(store.Save("KEY", record));

        Assert.Equal(SaveProblem.DiskFull, store.LastProblem);
        Assert.Empty(Directory.GetFiles(disk.Path, "*.draft"));
        Assert.Equal("kept", new FileStore(disk.Path).Load<string>("KEY"));
    }

    [Fact]
    public void A_deleted_key_does_not_come_back_from_its_fallback()
    {
        SaveCash(1);
        SaveCash(2);
        // The fallback still holds 1 here, so it has to go together with KEY.json or the next load
        // would return it.
        new FileStore(folder.Path).Delete("KEY");

        Assert.Null(LoadCash());
    }

    [Theory]
    [InlineData("../KEY")]
    [InlineData("KEY.previous")]
    [InlineData("")]
    public void Only_key_characters_reach_the_disk(string key)
    {
        // The first key would lead out of the folder, and the second would name the fallback file
        // of KEY.
        Assert.False(new FileStore(folder["saves"]).Save(key, "value"));
        // Looks at the parent folder, so not even the saves folder may be made for a refused key.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using (new DataFolder(folder.Path))
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => new DataFolder(folder.Path)).Message
            );

        // Opens only if the first copy gave up its lock when it was disposed.
        new DataFolder(folder.Path).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_says_why_and_not_that_it_is_in_use()
    {
        if (!OperatingSystem.IsLinux())
            return;
        new DataFolder(folder.Path).Dispose();
        // A lock file that leads to a device which is always full, as on a disk that has filled up since.
        File.Delete(Path.Combine(folder.Path, "lock"));
        File.CreateSymbolicLink(Path.Combine(folder.Path, "lock"), "/dev/full");

        var refusal = Assert.Throws<StartupException>(() => new DataFolder(folder.Path));

        Assert.Contains("is full. Free some space", refusal.Message);
        Assert.Contains("가득 차서", refusal.Korean);
        // The system's own words are for the log.
        Assert.Contains("No space left on device", refusal.InnerException!.Message);
        Assert.DoesNotContain("No space left on device", refusal.Message);
    }

    [Fact]
    public void A_folder_where_the_lock_goes_is_named_as_a_folder_and_not_taken_for_a_read_only_one()
    {
        var lockPath = folder["lock"];
        Directory.CreateDirectory(lockPath);

        var refusal = Assert.Throws<StartupException>(() => new DataFolder(folder.Path));

        Assert.Contains($"{lockPath} is a folder, where the game keeps a file", refusal.Message);
        Assert.Contains($"{lockPath} 이(가) 파일이 아니라 폴더라서", refusal.Korean);
        Assert.DoesNotContain("read-only", refusal.Message);
        // Unlike a folder in the place of a save, this one must stay where it is.
        Assert.True(Directory.Exists(lockPath));
    }

    [Theory]
    [InlineData("", "saves")]
    [InlineData("data", "data")]
    public void A_file_where_the_game_saves_is_refused_at_start_and_named(string dataDir, string file)
    {
        File.WriteAllText(folder[file], "");
        var blocked = folder[file];

        // Both steps are inside because the refusal may come from either: with "" the data folder
        // is there and its saves folder is blocked, with "data" the data folder itself is.
        var refusal = Assert.Throws<StartupException>(() =>
        {
            using var data = new DataFolder(Path.Combine(folder.Path, dataDir));
            data.Store("saves");
        });

        Assert.Contains($"{blocked} is a file, not a folder. Move or rename that file", refusal.Message);
        Assert.Contains($"{blocked} 이(가) 폴더가 아니라 파일이라서", refusal.Korean);
        Assert.True(File.Exists(blocked));
    }

    // A new store each time, as after a restart.
    private bool SaveCash(int cash) => new FileStore(folder.Path).Save("KEY", new UserData { totalCash = cash });

    private int? LoadCash() => new FileStore(folder.Path).Load<UserData>("KEY")?.totalCash;
}
