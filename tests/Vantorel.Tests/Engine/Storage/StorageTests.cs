/*
 * Checks that preferences and saves survive restarts, damage, a full disk and bad settings. Most
 * tests work on one in-memory disk that can refuse writes and count them; changes are made, a
 * frame is run to store them, and Restart opens the profile again on the same disk. What was not
 * written by then is lost, so values read after a restart come from the files. Problems are
 * collected by the profile and taken with TakeProblems. One test uses a real folder instead, for
 * the log and the lock.
 */
using System.Text;

namespace Vantorel.Tests.Engine.Storage;

public sealed class StorageTests : EngineTest
{
    private readonly FailingFiles disk = new();

    public StorageTests() => Profile.Open(disk);

    [Fact]
    public void A_frames_changes_are_stored_together_at_its_end_and_not_before()
    {
        Preferences.SetInt("count", int.MinValue);
        Preferences.SetFloat("time", 0.1f);
        // A number that JSON cannot hold goes in among the others, which must still be stored
        // without a problem being reported.
        Preferences.SetFloat("broken", float.NaN);
        Preferences.SetString("name", "零 \"Zero\"");
        SaveStore.Save("slot", "first secret");
        RunFrames();
        Preferences.SetInt("count", 2);
        SaveStore.Save("slot", "second");
        // The newer save is readable at once, but no frame ends before the restart, so the first
        // one comes back below.
        Assert.Equal("second", SaveStore.Load("slot"));

        Restart();
        Assert.Equal(int.MinValue, Preferences.GetInt("count"));
        Assert.Equal(0.1f, Preferences.GetFloat("time"));
        Assert.Equal("零 \"Zero\"", Preferences.GetString("name"));
        // The key holds a text, so asking for a number gives the fallback and not an error.
        Assert.Equal(7, Preferences.GetInt("name", 7));
        Assert.Equal("first secret", SaveStore.Load("slot"));
        Assert.Equal("none", SaveStore.Load("other", "none"));
        Assert.DoesNotContain("secret", Encoding.UTF8.GetString(disk.Read("slot.sav")));
        Assert.Empty(Profile.TakeProblems());
    }

    [Fact]
    public void Saving_the_same_values_again_writes_nothing()
    {
        for (var i = 0; i < 3; i++)
        {
            // The count starts again in each round, so the check after the loop judges only the
            // third. Earlier rounds may write.
            disk.Writes = 0;
            Preferences.SetString("key", "value");
            SaveStore.Save("slot", "text");
            RunFrames();
        }
        Assert.Equal(0, disk.Writes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"a\": {}}")]
    [InlineData("VSV1 followed by enough bytes to pass for a header")]
    public void An_unreadable_file_is_set_aside_and_never_overwritten(string damage)
    {
        string[] names = [Preferences.FileName, "slot.sav"];
        foreach (var name in names)
            disk.Replace(name, Encoding.UTF8.GetBytes(damage));
        Restart();

        Preferences.SetInt("a", 5);
        SaveStore.Save("slot", "new");
        RunFrames();

        // Two files are damaged, yet the problem is reported once.
        Assert.Equal([StorageProblem.DamagedFile], Profile.TakeProblems());
        // The damaged bytes must be kept unchanged under the new name, while the old name is free
        // for the values stored above.
        Assert.All(names, name => Assert.Equal(damage, Encoding.UTF8.GetString(disk.Read(name + ".unreadable-1"))));
        Restart();
        Assert.Equal((5, "new"), (Preferences.GetInt("a"), SaveStore.Load("slot")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lost_or_damaged_preferences_come_back_from_their_copy(bool damaged)
    {
        Preferences.SetInt("count", 3);
        Preferences.SetString("name", "零");
        RunFrames();
        // A second stored frame makes sure that the copy follows later changes and is not just the
        // first state.
        Preferences.SetFloat("time", 1.5f);
        RunFrames();
        if (damaged)
            disk.Replace(Preferences.FileName, [1, 2, 3]);
        else
            disk.Files.Delete(Preferences.FileName);
        Restart();

        Assert.Equal(
            (3, "零", 1.5f),
            (Preferences.GetInt("count"), Preferences.GetString("name"), Preferences.GetFloat("time"))
        );
        // A missing file is restored silently. Only a damaged one is reported.
        Assert.Equal(damaged ? [StorageProblem.DamagedFile] : [], Profile.TakeProblems());
        Assert.DoesNotContain("零", Encoding.UTF8.GetString(disk.Read(SaveStore.FileNameOf("preferences"))));

        // The plain file is written again at once.
        RunFrames();
        // With the copy gone, the count can come only from the plain file that was just restored.
        disk.Files.Delete(SaveStore.FileNameOf("preferences"));
        Restart();
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_yet_is_still_kept()
    {
        disk.Replace(Preferences.FileName, [1, 2, 3]);
        // No write succeeds while the profile opens, so the damaged file cannot be set aside then.
        // The move has to be made up for before the next store, or the new preferences would
        // replace the only copy of the old bytes.
        disk.WritesLeft = 0;
        Restart();
        disk.WritesLeft = int.MaxValue;
        Preferences.SetInt("a", 1);
        RunFrames();
        Assert.Equal([1, 2, 3], disk.Read(Preferences.FileName + ".unreadable-1"));
    }

    [Fact]
    public void A_file_under_another_password_or_name_is_not_accepted()
    {
        SaveStore.Save("slot", "text");
        RunFrames();
        // The same bytes under another name must be refused, so a save is bound to its identifier
        // as well as to the password.
        disk.Replace("copy.sav", disk.Read("slot.sav"));
        Restart();
        Assert.Equal("", SaveStore.Load("copy"));
        SaveStore.Configure("other123");
        Assert.Equal("", SaveStore.Load("slot"));
        Assert.True(SaveStore.WasUnreadable("slot"));
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_saving_resumes_when_there_is_room()
    {
        disk.WritesLeft = 0;
        Preferences.SetInt("a", 1);
        SaveStore.Save("slot", "text");
        RunFrames();
        Assert.Equal([StorageProblem.CannotSave], Profile.TakeProblems());
        // The disk stays full for these seconds, and the problem already reported must not come up
        // again.
        RunSeconds(11);
        Assert.Empty(Profile.TakeProblems());

        disk.WritesLeft = int.MaxValue;
        // The pending changes are stored by the shutdown itself, with no further frame in between.
        GameLoop.Shutdown();
        Restart();
        Assert.Equal((1, "text"), (Preferences.GetInt("a"), SaveStore.Load("slot")));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("a\\b")]
    [InlineData("..")]
    [InlineData("")]
    public void An_identifier_cannot_leave_the_profile(string identifier) =>
        Assert.Throws<ArgumentException>(() => SaveStore.Save(identifier, "text"));

    /// <summary>
    /// A comment in the text is allowed and the age of 12 is taken. In the other rows one bad
    /// value, or no object at all, gives the default age of 30 and a report.
    /// </summary>
    [Theory]
    [InlineData("{ \"playerAge\": 12, /* edited */ }", 12, false)]
    [InlineData("{ \"playerAge\": \"young\" }", 30, true)]
    [InlineData("{ \"savePassword\": null }", 30, true)]
    [InlineData("null", 30, true)]
    public void Bad_settings_give_the_defaults_and_stay_as_they_are(string text, int age, bool bad)
    {
        disk.Replace(ProfileSettings.FileName, Encoding.UTF8.GetBytes(text));
        Restart();
        Assert.Equal(age, Profile.Settings.PlayerAge);
        Assert.Equal(bad, Profile.TakeProblems().Contains(StorageProblem.BadSettings));
        // The file belongs to whoever edits it, so it is not rewritten even when it is bad.
        Assert.Equal(text, Encoding.UTF8.GetString(disk.Read(ProfileSettings.FileName)));
    }

    [Fact]
    public void A_folder_keeps_saves_and_log_and_admits_one_holder()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Profile.Open(folder);
            Preferences.SetInt("a", 3);
            // The braces must reach the log as they are and not be taken for a placeholder of a
            // message template.
            Log.Warning("kept {as} written");
            RunFrames();
            Profile.Close();
            Assert.Contains("WRN kept {as} written", File.ReadAllText(Path.Combine(folder, "vantorel.log")));

            // The lock file is still there after Close, and only holding it open keeps others out.
            // Once the handle is released the same folder opens again.
            using (File.Open(Path.Combine(folder, "profile.lock"), FileMode.Open, FileAccess.Read, FileShare.None))
                Assert.Throws<ProfileInUseException>(() => Profile.Open(folder));
            Profile.Open(folder);
            Assert.Equal(3, Preferences.GetInt("a"));

            // A file stands where the folder should be, so nothing can be written.
            Profile.Open(Path.Combine(folder, ProfileSettings.FileName, "profile"));
            Assert.Equal([StorageProblem.CannotSave], Profile.TakeProblems());
        }
        finally
        {
            // Windows does not delete files that are open, so the profile is closed before the
            // folder goes, also when a check has failed.
            Profile.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Restart()
    {
        // Stands for a new process: the state in memory is dropped first, so the profile has to
        // read everything from the disk again.
        ProcessState.Reset();
        Profile.Open(disk);
    }
}
