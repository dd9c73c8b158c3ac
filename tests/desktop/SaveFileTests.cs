/*
 * Plays short games against a SaveFile in a scratch folder and checks what a later game reads
 * back. RunGame stands for one run of the game, from opening the folder to closing it, and Reload
 * is a further run that demands a save without notices. FailingDisk breaks a chosen step of
 * writing, so that tests can see which state survives. The folder and the log are shared by the
 * runs within a test, so files and error lines add up.
 */
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class SaveFileTests : IDisposable
{
    private static readonly (int Coins, int Pizza) Old = (500, 0);
    private static readonly (int Coins, int Pizza) New = (200, 1);

    private readonly ScratchFolder scratch = new();
    private readonly HeadlessDevice log = new();

    private string SavePath => scratch[SaveFile.FileName];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void WritesReachTheDiskAtTheCommitAndUnknownKeysStay()
    {
        // The file starts with a byte order mark and holds an unknown key with the lowest int, and
        // both must be read without complaint.
        File.WriteAllText(SavePath, "\ufeff{\"FromALaterVersion\": -2147483648, \"TotalCoins\": 500}");
        // Set without Commit changes memory alone, and closing the save does not write it either,
        // so the next run finds the old state.
        RunGame(save => save.Set("pizza1", 1));
        Assert.Equal(Old, Reload());

        RunGame(save => Store(save, New));
        Assert.Equal(new() { ["FromALaterVersion"] = int.MinValue, ["TotalCoins"] = 200, ["pizza1"] = 1 }, SaveFormat.Parse(File.ReadAllText(SavePath)));
    }

    [Fact]
    public void AFrameThatChangesNothingLeavesTheDiskAlone()
    {
        RunGame(save => Store(save, Old));
        // A write would have to create a file first, which this disk refuses, so an empty error
        // log shows that no write was tried.
        RunGame(save => Store(save, Old), new FailingDisk("create"));
        Assert.Empty(log.ErrorLines);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("flush")]
    [InlineData("replace")]
    [InlineData("replace halfway")]
    public void AFailedStepKeepsTheOldStateAndIsToldOnce(string step)
    {
        RunGame(save => Store(save, Old));
        RunGame(
            save =>
            {
                // Two failing commits with different states, and yet the player gets one notice.
                Store(save, (300, 0));
                Store(save, New);
                Assert.Equal(New, StateOf(save));
                Assert.Equal([SaveFile.Unwritable], NoticesOf(save));
            },
            new FailingDisk(step));
        // The disk still fails when the game closes, so the try at exit cannot save the new state.
        // After a replace that failed halfway, the old state has to come from the kept copy.
        Assert.Equal(Old, Reload());
    }

    [Fact]
    public void AFirstSaveThatFailedIsMadeUpForAtExit()
    {
        // With no save there yet, the new file is moved into place rather than replacing one, so
        // this is the step to break.
        var disk = new FailingDisk("move");
        RunGame(
            save =>
            {
                Store(save, New);
                Assert.False(File.Exists(SavePath));
                // The disk works again before the save is closed, which is when the missed write
                // is made up for.
                disk.Step = null;
            },
            disk);
        Assert.Equal(New, Reload());
    }

    [Fact]
    public void ASaveCutAtAnyLengthIsSetAsideAndTheLastGoodCopyIsUsed()
    {
        RunGame(save => Store(save, Old));
        // The second save pushes the first into the kept copy, which is why the old state is the
        // one recovered below.
        RunGame(save => Store(save, New));
        var whole = File.ReadAllBytes(SavePath);
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(SavePath, whole[..length]);
            RunGame(save => save.Commit());
            Assert.Equal(Old, Reload());
            // Each length sets aside one file, so the number grows by one a turn. Had Reload found
            // the save damaged again, the numbers would run ahead.
            Assert.Equal(whole[..length], File.ReadAllBytes(scratch[$"save.damaged-{length + 1}.json"]));
        }
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{\"TotalCoins\": \"5\"}")]
    [InlineData("{\"TotalCoins\": 2147483648}")]
    [InlineData("{\"TotalCoins\": {\"a\": 1}}")]
    [InlineData("\0\0\0\0")]
    public void WithNoGoodCopyThePlayerIsToldAndStartsAfresh(string damaged)
    {
        File.WriteAllText(SavePath, damaged);
        RunGame(save =>
        {
            Assert.Equal([SaveFile.Unreadable], NoticesOf(save));
            Assert.Equal((0, 0), StateOf(save));
            Store(save, New);
        });
        Assert.Equal(New, Reload());
        // The damaged text is kept as it was, even after a new save has been written in its place.
        Assert.Equal(damaged, File.ReadAllText(scratch["save.damaged-1.json"]));
    }

    [Fact]
    public void ASaveOfOneHugeWordIsSetAsideWithoutFloodingTheLog()
    {
        // The reader's message quotes the whole bad word.
        var damaged = "t" + new string('e', 20_000_000);
        File.WriteAllText(SavePath, damaged);
        RunGame(save => Assert.Equal([SaveFile.Unreadable], NoticesOf(save)));

        // Though the bad word has 20,000,001 characters, the log lines together stay within 2,000.
        Assert.InRange(log.ErrorLines.Sum(line => line.Length), 1, 2_000);
        Assert.Contains(log.ErrorLines, line => line.StartsWith($"Could not read {SavePath}: '", StringComparison.Ordinal));
        Assert.Contains($"Set it aside as {scratch["save.damaged-1.json"]}.", log.ErrorLines);
        Assert.Equal(damaged.Length, new FileInfo(scratch["save.damaged-1.json"]).Length);
    }

    [Fact]
    public void ADamagedSaveThatCannotBeSetAsideIsNotOverwritten()
    {
        File.WriteAllText(SavePath, "{\"Total");
        // The damaged file cannot be moved away, so writing has to be given up rather than destroy
        // what may be left in it.
        RunGame(save => Store(save, New), new FailingDisk("move"));
        Assert.Equal("{\"Total", File.ReadAllText(SavePath));
    }

    [Fact]
    public void ASecondCopyReadsTheSaveButNeverWritesIt()
    {
        RunGame(first =>
        {
            Store(first, Old);
            // Runs inside the first game, while that one still has the folder open, and closes
            // before it.
            RunGame(second =>
            {
                Assert.Equal(Old, StateOf(second));
                Store(first, New);
                Store(second, (0, 0));
                Assert.Equal([SaveFile.SecondCopy], NoticesOf(second));
            });
        });
        Assert.Equal(New, Reload());
    }

    [Fact]
    public void WithoutAFolderTheGamePlaysOnFromMemory()
    {
        // A file stands where the parent folder should be, so the data folder cannot be created.
        File.WriteAllText(scratch["file"], "");
        using var folder = new DataFolder(scratch["file/SixSeats"]);
        using var noLog = folder.StartLog();
        using var save = new SaveFile(folder, new Disk(), noLog);
        Store(save, New);
        Assert.Equal(New, StateOf(save));
        Assert.Equal([SaveFile.Unwritable], NoticesOf(save));
    }

    private static void Store(SaveFile save, (int Coins, int Pizza) state)
    {
        save.Set("TotalCoins", state.Coins);
        save.Set("pizza1", state.Pizza);
        save.Commit();
    }

    private static (int, int) StateOf(SaveFile save) => (save.Get("TotalCoins"), save.Get("pizza1"));

    private static IEnumerable<string> NoticesOf(SaveFile save)
    {
        // Taking a notice removes it, so this empties the queue, and asking again finds just what
        // came since. The notices are taken as the result is enumerated.
        while (save.TakeNotice() is { } notice)
        {
            yield return notice;
        }
    }

    private void RunGame(Action<SaveFile> play, Disk? disk = null)
    {
        using var folder = new DataFolder(scratch.Path);
        // Declared after the folder and so closed before it, which lets a last write at exit still
        // use the folder.
        using var save = new SaveFile(folder, disk ?? new Disk(), log);
        play(save);
    }

    private (int, int) Reload()
    {
        (int, int) state = default;
        RunGame(save =>
        {
            // A save that had to be repaired or reported fails here, so the state returned was
            // read cleanly.
            Assert.Null(save.TakeNotice());
            state = StateOf(save);
        });
        return state;
    }

    private sealed class FailingDisk(string step) : Disk
    {
        /// <summary>
        /// Names the step that fails, and null lets them all through. Tests can change it while a
        /// game runs.
        /// </summary>
        public string? Step { get; set; } = step;

        /// <summary>
        /// Not an IOException, unlike the other failures, so a refused permission is tried as well.
        /// </summary>
        public override FileStream Create(string file) => Step == "create" ? throw new UnauthorizedAccessException() : base.Create(file);

        public override void Write(FileStream file, byte[] bytes)
        {
            // Ten bytes go out before the failure, which leaves a file that is cut short rather
            // than empty.
            base.Write(file, bytes[..10]);
            FailAt("write");
            base.Write(file, bytes[10..]);
        }

        public override void Flush(FileStream file)
        {
            FailAt("flush");
            base.Flush(file);
        }

        public override void Move(string file, string to)
        {
            FailAt("move");
            base.Move(file, to);
        }

        public override void Replace(string file, string over, string keptAs)
        {
            FailAt("replace");
            if (Step == "replace halfway")
            {
                // Windows can fail after the old file has been given its new name.
                File.Move(over, keptAs, overwrite: true);
                // The save is now gone from its place, so a further try would be a move, and that
                // has to fail too for the old state to remain.
                Step = "move";
                throw new IOException();
            }

            base.Replace(file, over, keptAs);
        }

        private void FailAt(string name)
        {
            if (Step == name)
            {
                throw new IOException($"The disk refused to {name}.");
            }
        }
    }
}
