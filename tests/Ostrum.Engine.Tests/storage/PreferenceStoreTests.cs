/*
 * Checks that preferences survive restarts, failed writes and damaged files, and that changes are
 * saved in time. Most tests run on a MemoryDisk, which can fail after a set number of steps;
 * calling Start again on the same disk plays a restart that reads back what was left there. Store
 * follows the running engine, so after a Start it is the newly loaded one. One test goes through
 * real files instead.
 */
using System.Text;

namespace Ostrum.Engine.Tests;

public sealed class PreferenceStoreTests : EngineTest
{
    private const string Main = MemoryDisk.Preferences;

    /// <summary>
    /// Not readonly, because one test starts each round on a new disk.
    /// </summary>
    private MemoryDisk _disk = new();

    public PreferenceStoreTests() => Start(_disk);

    /// <summary>
    /// Contents that must be refused as a whole: cut short, not an object, a section that is not an
    /// object, or a value of the wrong kind. 2.5 is no int, and 1e99 is beyond the range of a
    /// float.
    /// </summary>
    public static TheoryData<string> BadFiles =>
    [
        "",
        """{"ints": {"Coins": 2""",
        "\0\0\0\0\0\0\0\0",
        "null",
        "[]",
        """{"ints": []}""",
        """{"ints": {"Coins": "2"}}""",
        """{"ints": {"Coins": 2.5}}""",
        """{"floats": {"Time": 1e99}}""",
        """{"strings": {"Name": null}}""",
    ];

    private static PreferenceStore Store => Runtime.Preferences;

    [Fact]
    public void Values_come_back_from_a_real_disk_with_their_types()
    {
        var folder = Directory.CreateTempSubdirectory();
        var store = Open();
        store.SetInt("Coins", int.MinValue);
        // A whole number saved as a float must still be a float after reading, so GetInt gives the
        // fallback for it below.
        store.SetFloat("Whole", 3);
        store.SetFloat("Time", 0.1f);
        store.SetString("Name", "Ж\"\n😀");
        // Half of a surrogate pair has no UTF-8 form; it must not spoil the saving of the other
        // values.
        store.SetString("Half an emoji", "a\ud83d");
        store.SetInt("Gone", 1);
        store.Flush();
        store.DeleteKey("Gone");
        store.Flush();

        store = Open();
        // With the folder gone, the checks below can only pass if opening the store has read
        // everything.
        folder.Delete(recursive: true);

        Assert.Equal((int.MinValue, 3f, 0.1f), (store.GetInt("Coins"), store.GetFloat("Whole"), store.GetFloat("Time")));
        Assert.Equal("Ж\"\n😀", store.GetString("Name"));
        Assert.Equal(-1, store.GetInt("Whole", fallback: -1));
        Assert.False(store.HasKey("Gone"));

        PreferenceStore Open() => new(new PreferenceFile(Path.Combine(folder.FullName, Main), new Disk(), Log), Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_at_any_step_of_a_write_leaves_the_old_content_or_the_new(bool fromBackup)
    {
        // Lets the disk fail after 0, 1, 2 and more steps, until a save gets through whole. This
        // covers each step of a write without knowing how many there are.
        for (var steps = 0; ; steps++)
        {
            Start(_disk = new MemoryDisk());
            SaveCoins(1);
            // With the main file spoilt, the old coins can only come from the backup, and the
            // write under test starts from there.
            if (fromBackup)
                _disk.Files[Main] = [0];
            Start(_disk);

            _disk.StepsLeft = steps;
            SaveCoins(2);
            Start(_disk);

            Assert.Equal(_disk.HasFailed ? 1 : 2, Store.GetInt("Coins"));
            // The spoilt file must still be somewhere on the disk, whether the write failed or
            // not.
            Assert.Equal(fromBackup, _disk.Files.Values.Any(bytes => bytes is [0]));
            if (!_disk.HasFailed)
                return;

            AssertError("The disk is full.");
        }
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_gives_the_backup_or_else_a_fresh_start_and_is_kept(string content)
    {
        var bad = Encoding.UTF8.GetBytes(content);
        SaveCoins(1);
        SaveCoins(2);

        _disk.Files[Main] = bad;
        Start(_disk);
        // The backup holds the content before the last save, so 1 comes back and not 2.
        Assert.Equal(1, Store.GetInt("Coins"));
        SaveCoins(3);

        _disk.Files[Main] = _disk.Files[Main + ".bak"] = bad;
        Start(_disk);
        Assert.False(Store.HasKey("Coins"));
        SaveCoins(4);

        Start(_disk);
        Assert.Equal(4, Store.GetInt("Coins"));
        // Compares references, not contents: the disk passes the same array along, so this counts
        // the one bad file of the first round and the two of the second.
        Assert.Equal(3, _disk.Files.Values.Count(bytes => bytes == bad));
    }

    [Fact]
    public void A_change_is_saved_within_a_second_but_a_running_value_may_wait_half_a_minute()
    {
        Store.SetInt("Coins", 1);
        Seconds(1);
        AwaitSave();
        Store.Flush();

        Store.SetFloat("Time", 1, running: true);
        Seconds(10);
        // Must not start the wait anew: 10 + 20 seconds make the half minute since the first
        // change, and the newer value is the one saved.
        Store.SetFloat("Time", 2, running: true);
        Seconds(20);
        AwaitSave();

        Start(_disk);
        Assert.Equal((1, 2f), (Store.GetInt("Coins"), Store.GetFloat("Time")));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_again()
    {
        _disk.StepsLeft = 0;
        SaveCoins(1);
        // Meets the full disk again, but only one error is expected for both attempts.
        Store.Flush();
        AssertError("The disk is full.");

        _disk.StepsLeft = int.MaxValue;
        // No value changes here, so a save can only come from the store trying again by itself.
        Seconds(3);
        AwaitSave();

        Start(_disk);
        Assert.Equal(1, Store.GetInt("Coins"));
    }

    /// <summary>
    /// Flush brings the value to the disk, or fails, before it returns, so a restart may follow at
    /// once.
    /// </summary>
    private static void SaveCoins(int coins)
    {
        Store.SetInt("Coins", coins);
        Store.Flush();
    }

    // The frames have begun the write; the limit only keeps a broken store from hanging the run.
    private void AwaitSave() => Assert.True(_disk.Saved.Wait(TimeSpan.FromSeconds(30)), "Nothing was saved.");
}
