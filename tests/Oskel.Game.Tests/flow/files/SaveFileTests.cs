/*
 * Exercises the save file when a write fails, when a draft of another process lies beside it, and
 * when the existing save can't be read. A number put into the Marker setting tells which version
 * is on the disk, and StoredMarker loads the file afresh to see it. FailingDisk runs a check and
 * then throws at one chosen step of a save. The other tests look at which files are left in the
 * persistent folder, and with what contents.
 */
using System.Diagnostics;

namespace Oskel.Game.Tests;

public class SaveFileTests : FileTests
{
    private const GameSetting Marker = GameSetting.CloudSyncDate;

    private static readonly byte[] Rubbish = [1, 2, 3];

    private static int StoredMarker => PlayerData.loadPlayerData().intValForSetting(Marker);

    [Theory]
    [InlineData("Create")]
    [InlineData("Write")]
    [InlineData("Flush")]
    [InlineData("Rename")]
    public void A_save_that_fails_leaves_the_old_file_and_the_next_save_succeeds(string step)
    {
        var player = new PlayerData();
        player.setIntForSetting(Marker, 1, savePlayerData: true);
        // From here 2 exists in memory while the file still holds 1, so the marker shows whether a
        // failed save touched the old file.
        player.setIntForSetting(Marker, 2, savePlayerData: false);

        // What is on the disk at the moment of failure is what a crash there would leave.
        player.saveCurrentPlayerData(new FailingDisk(step, () => Assert.Equal(1, StoredMarker)));

        Assert.Contains("WARNING: Could not save", Host.LogText);
        Assert.Equal(1, StoredMarker);
        // The folder may hold nothing but the save: a failed attempt has to remove its own draft.
        Assert.Equal([SavePath], Directory.GetFiles(Host.Folders.Persistent));

        player.saveCurrentPlayerData();
        Assert.Equal(2, StoredMarker);
    }

    [Fact]
    public void A_save_clears_away_the_draft_of_a_killed_game_but_not_that_of_a_running_one()
    {
        // With its input redirected and left open, sort waits for more and stays alive, which
        // gives a process ID that is in use but isn't ours.
        using var other = Process.Start(new ProcessStartInfo("sort") { RedirectStandardInput = true })!;
        // Two drafts must survive: one bearing the ID of a live process, and one whose middle part
        // is no number at all. The draft with int.MaxValue stands for a process that is gone.
        string[] kept = [$"{SavePath}.{other.Id}.tmp", $"{SavePath}.mine.tmp"];
        foreach (string draft in kept.Append($"{SavePath}.{int.MaxValue}.tmp"))
            File.WriteAllBytes(draft, Rubbish);

        new PlayerData().saveCurrentPlayerData();

        other.Kill();
        // SavePath is the beginning of the other names and digits sort before letters, so the
        // expected order holds.
        Assert.Equal([SavePath, .. kept], Directory.GetFiles(Host.Folders.Persistent).Order());
    }

    [Fact]
    public void Each_unreadable_save_is_kept_once()
    {
        LoadSave(Rubbish);
        // This loads once more before anything is replaced, and must not add a second copy of the
        // same rubbish. The different bytes [4] must then get a file of their own instead of
        // overwriting the first.
        PlayerData.loadPlayerData().saveCurrentPlayerData();
        LoadSave([4]).setIntForSetting(Marker, 7, savePlayerData: true);

        var kept = Directory.GetFiles(Host.Folders.Persistent, "user.dat.damaged*").Order().Select(File.ReadAllBytes);
        Assert.Equal([Rubbish, [4]], kept);
        Assert.Equal(7, StoredMarker);
    }

    [Fact]
    public void A_save_that_could_not_even_be_opened_is_moved_aside_before_it_is_replaced()
    {
        File.WriteAllBytes(SavePath, Rubbish);
        PlayerData player;
        // FileShare.None makes the load's attempt to open the file fail. The lock is released
        // before the save below, which then finds the unread file still in place.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            player = PlayerData.loadPlayerData();
        Assert.Contains("Could not keep", Host.LogText);

        player.setIntForSetting(Marker, 7, savePlayerData: true);

        Assert.Equal(Rubbish, File.ReadAllBytes($"{SavePath}.damaged"));
        Assert.Equal(7, StoredMarker);
    }

    private sealed class FailingDisk(string failingStep, Action atFailure) : Disk
    {
        protected override FileStream Create(string path)
        {
            Reach(nameof(Create));
            return base.Create(path);
        }

        protected override void Write(FileStream stream, byte[] contents)
        {
            // A hundred bytes reach the stream before the failure, so the draft is left half
            // written. The slices need contents of at least that length.
            base.Write(stream, contents[..100]);
            Reach(nameof(Write));
            base.Write(stream, contents[100..]);
        }

        /// <summary>
        /// Neither this nor Rename calls its base method, so whichever step fails, this disk never
        /// puts a draft in place of the old save.
        /// </summary>
        protected override void Flush(FileStream stream) => Reach(nameof(Flush));

        protected override void Rename(string from, string to) => Reach(nameof(Rename));

        private void Reach(string step)
        {
            if (step != failingStep)
                return;

            atFailure();
            throw new IOException("No space left on device");
        }
    }
}
