/*
 * Checks how settings, numbered slots and preferences reach the disk and come back: cipher, file
 * layout, background saves, damaged files and leftovers of a killed save. Each test works in the
 * folder of its own CoreRun. The saved objects are singletons that load when first read, so a test
 * puts its files in place first, then calls Restart to read them as the next run would. Saves made
 * in the background need a Step before their result can be checked.
 */
using Quaverly.Game.Editor.Data;

namespace Quaverly.Tests.Core.Save;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the folder or
    /// the loaded singletons of another.
    /// </summary>
    private readonly CoreRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheCipherHasA256BitBlockAndKeepsItsZeroPadding()
    {
        var zeros = new KeyPair(new string('\0', 32), new string('\0', 32));

        // The published vector for a zero key and block.
        Assert.Equal(
            "C6227E7740B7E53B5CB77865278EAB0726F62366D9AABAD908936123A1FC8AF3",
            Convert.ToHexString(Encrypter.Encrypt(new byte[32], zeros)));

        // The 33 letters fill one 32-byte block and one byte of the next. Encryption pads to 64
        // bytes, and decryption leaves the 31 zeros on the text, so a reader has to cut them off
        // itself.
        var text = Encrypter.EncryptTextToBase64(new string('a', 33), AppSettings.Current.AssetKeys);
        Assert.Equal(new string('a', 33) + new string('\0', 31), Encrypter.DecryptBase64ToText(text, "", ""));
    }

    [Fact]
    public void AFileIsALengthThenTheBase64OfTheMarkedJson()
    {
        // An empty object becomes "{}" and the end mark makes it 7 bytes, padded to one block of
        // 32. Base64 turns 32 bytes into 44 characters, which is the 0x2C that starts the file.
        PersistentDataManager.Save(new object(), "Empty", Encrypter.AES_INIT_VECTOR, Encrypter.AES_KEY);
        PersistentDataManager.Write(PathOf("Long"), new string('A', 300));

        var base64 = Encrypter.EncryptTextToBase64("{}[END]", AppSettings.Current.SaveKeys);
        Assert.Equal("\x2C" + base64, File.ReadAllText(PathOf("Empty")));
        // Lengths above 127 take more than one byte, seven bits at a time with the lowest first.
        // 300 is 2 * 128 + 44, so the first byte is 44 with the high bit set (0xAC) and the second
        // is 2.
        Assert.Equal([0xAC, 0x02], File.ReadAllBytes(PathOf("Long"))[..2]);
    }

    [Fact]
    public void SettingsAreWrittenOnlyBySaveAndComeBackInTheNextRun()
    {
        var data = LocalData.Instance;
        (data.volumeSE, data.imageQuality, data.beginnerLimitedAccessStates["7"]) = (1, 1, "明日");
        // Neither the first read of the settings nor a change to them creates a file; the folder
        // stays empty until Save.
        Assert.Empty(Directory.GetFiles(run.Folder));

        data.Save();
        run.Restart();

        // The variable still holds the object of the earlier run, so this compares what was saved
        // with what was loaded, member by member.
        Assert.Equivalent(data, LocalData.Instance, strict: true);
        Assert.Equal("high", LocalData.GetImageQuality());
        // The order of the members and the form of the numbers are part of the format: the float
        // 0.4 is written with the digits of its double value, and a whole 1 as 1.0.
        Assert.StartsWith(
            """{"agree":false,"uuid":null,"deviceToken":"","volumeBGM":0.4000000059604645,"volumeSE":1.0,""",
            PersistentDataManager.LoadText("LocalData", Encrypter.AES_INIT_VECTOR, Encrypter.AES_KEY));

        LocalData.Instance.Reset();
        Assert.Equivalent(new LocalData(), LocalData.Instance, strict: true);
    }

    [Fact]
    public void ASaveInTheBackgroundIsWrittenInTurnAndNeverOvertakesALaterOne()
    {
        var data = LocalData.Instance;
        data.sortConditionCharacter = 3;
        data.SaveInBackground();
        data.sortConditionCharacter = 5;
        data.Save();
        // Gives the background save its turn after the direct one. If it then wrote its older
        // state, the next run would read 3 instead of 5.
        run.Step();
        run.Restart();
        Assert.Equal(5, LocalData.Instance.sortConditionCharacter);

        // Two saves are queued before a single step. The next run must find both changes, so the
        // second save may not be dropped in favour of the first.
        LocalData.Instance.sortAscEquipment = false;
        LocalData.Instance.SaveInBackground();
        LocalData.Instance.sortConditionEquipment = 9;
        LocalData.Instance.SaveInBackground();
        run.Step();
        run.Restart();
        Assert.Equal((false, 9), (LocalData.Instance.sortAscEquipment, LocalData.Instance.sortConditionEquipment));
    }

    /// <summary>
    /// The rows fail at successive stages: a length of 127 with only 9 characters behind it, four
    /// characters that are not Base64, and valid Base64 that gives 3 bytes, less than one cipher
    /// block.
    /// </summary>
    [Theory]
    [InlineData("\x7F" + "cut short")]
    [InlineData("\x04" + "****")]
    [InlineData("\x04" + "AAAA")]
    public void AFileThatDoesNotOpenGivesTheDefaults(string content)
    {
        File.WriteAllText(PathOf("LocalData"), content);
        Assert.Equal(0.4f, LocalData.Instance.volumeBGM);
    }

    [Fact]
    public void AFileThatDoesNotParseIsSetAside()
    {
        PersistentDataManager.Save(new LocalData { agree = true }, "LocalData", "", "");

        // This first read does the loading, and with it the setting aside, so it has to come
        // before the folder is listed. The file is moved, not copied: nothing remains under the
        // old name.
        Assert.False(LocalData.Instance.agree);
        Assert.Equal([PathOf("LocalData.corrupt")], Directory.GetFiles(run.Folder));
    }

    /// <summary>A file that is there and gives no object is set aside whole before its defaults are used.</summary>
    [Theory]
    [InlineData("LocalData", "damaged")]
    [InlineData("LocalData", "empty")]
    [InlineData("LocalData", "cut short")]
    [InlineData("LocalData", "of another version")]
    [InlineData("LocalData", "of other keys")]
    [InlineData("EditModeLocalData2", "damaged")]
    [InlineData("EditModeLocalData2", "empty")]
    [InlineData("EditModeLocalData2", "cut short")]
    [InlineData("EditModeLocalData2", "of another version")]
    [InlineData("EditModeLocalData2", "of other keys")]
    public void AFileThatGivesNoObjectIsSetAsideAndTold(string name, string form)
    {
        var isSlot = name != "LocalData";
        var keys = form == "of other keys" ? new KeyPair(new string('k', 32), new string('v', 32)) : AppSettings.Current.SaveKeys;
        // The rows of another version hold valid JSON in which one member has the wrong kind: a
        // text where agree needs a bool, or where musicId needs a number.
        object saved = (isSlot, form == "of another version") switch
        {
            (false, false) => new LocalData { agree = true },
            (false, true) => new Dictionary<string, object> { ["agree"] = "はい", ["volumeBGM"] = 0.5 },
            (true, false) => new EditModeLocalData { fileNo = 2, musicId = 3, isSaved = true },
            (true, true) => new Dictionary<string, object> { ["fileNo"] = 2, ["musicId"] = "三", ["isSaved"] = true },
        };
        PersistentDataManager.Save(saved, name, keys.InitVector, keys.Key);
        var content = File.ReadAllBytes(PathOf(name));
        // Damage flips bits in every fifth byte from the first on, so the length is hit as well as
        // the text. The last two forms keep their bytes, since their fault lies in the members or
        // the keys.
        content = form switch
        {
            "damaged" => [.. content.Select((b, i) => i % 5 == 0 ? (byte)(b ^ 0xA5) : b)],
            "empty" => [],
            "cut short" => content[..(content.Length / 3)],
            _ => content,
        };
        File.WriteAllBytes(PathOf(name), content);
        run.Restart();
        List<string> told = [];
        // Subscribed before anything is loaded, because the load is what announces the file.
        AtomicFile.SetAsideFiles.Subscribe(told.Add);

        // A slot is read only when it is opened by number; without this the instance would stay on
        // slot 0 and never touch the file.
        if (isSlot)
            EditModeLocalData.Instance.UpdateLoadData(2);
        // The rows test one of the two objects; the other has no file and gives its defaults
        // anyway. Reading the settings here is also what loads them.
        Assert.Equal((false, false), (LocalData.Instance.agree, EditModeLocalData.Instance.isSaved));

        Assert.Equal([name], told);

        // What settings of another version still give of this one is written back at once.
        string[] left = !isSlot && form == "of another version" ? [PathOf(name)] : [];
        Assert.Equal([.. left, PathOf(name + ".corrupt")], Directory.GetFiles(run.Folder).Order());
        Assert.Equal(content, File.ReadAllBytes(PathOf(name + ".corrupt")));
        // Slots count from 0 in file names but from 1 in what the player reads, so
        // EditModeLocalData2 is announced as number 3.
        Assert.StartsWith(isSlot ? "作成データ3を読み込めませんでした。" : "端末の設定を読み込めませんでした。",
            SaveFailureNotice.Unreadable(name));
    }

    /// <summary>
    /// Settings that another version wrote, with one member of another kind, keep the others in this run and the
    /// next, though this run saves nothing; the file as it was is set aside.
    /// </summary>
    [Fact]
    public void SettingsOfAnotherVersionKeepWhatTheyHoldOfThisOne()
    {
        // Only volumeBGM has the wrong kind, so it alone falls back to its default of 0.4.
        var written = new Dictionary<string, object> { ["uuid"] = "abc", ["volumeSE"] = 0.25, ["volumeBGM"] = "大" };
        PersistentDataManager.Save(written, "LocalData", Encrypter.AES_INIT_VECTOR, Encrypter.AES_KEY);
        var content = File.ReadAllBytes(PathOf("LocalData"));

        // The first round reads the old file, sets it aside and writes back what could be kept.
        // The second reads that new file and must get the same values without setting anything
        // aside again.
        for (var runs = 0; runs < 2; runs++)
        {
            run.Restart();
            var data = LocalData.Instance;
            Assert.Equal(("abc", 0.25f, 0.4f), (data.uuid, data.volumeSE, data.volumeBGM));
        }

        Assert.Equal(content, File.ReadAllBytes(PathOf("LocalData.corrupt")));
        Assert.Equal(2, Directory.GetFiles(run.Folder).Length);
    }

    [Fact]
    public void AFileSetAsideIsNeverReplacedByTheNextOneOrBySaves()
    {
        // Plain text is no valid slot file: the "f" of "first" is read as a length of 102, far
        // more than what follows. Opening the slot therefore sets it aside, and each later one
        // takes the next free number.
        File.WriteAllText(PathOf("EditModeLocalData0"), "first");
        EditModeLocalData.Instance.UpdateLoadData(0);
        EditModeLocalData.Instance.isSaved = true;
        Assert.True(EditModeLocalData.Instance.Save());
        File.WriteAllText(PathOf("EditModeLocalData0"), "second");
        EditModeLocalData.Instance.UpdateLoadData(0);
        File.WriteAllText(PathOf("EditModeLocalData0"), "third");
        EditModeLocalData.Instance.UpdateLoadData(0);
        Assert.True(EditModeLocalData.Instance.Save());

        Assert.Equal(
            ["first", "second", "third"],
            new[] { "EditModeLocalData0.corrupt", "EditModeLocalData0.2.corrupt", "EditModeLocalData0.3.corrupt" }
                .Select(name => File.ReadAllText(PathOf(name))));
        // Three files set aside and the slot written by the last save.
        Assert.Equal(4, Directory.GetFiles(run.Folder).Length);
    }

    [Fact]
    public void WhatARunKilledInsideASaveLeftIsClearedAtTheStartOrAsTheFileIsFirstRead()
    {
        const string Hex = "0123456789abcdef0123456789abcdef";
        // A save's temporary file is named after its target, then 32 lowercase hex digits and
        // ".tmp". These six match and belong to files that the calls below read or clear.
        string[] leftovers = [$"LocalData.{Hex}.tmp", "Chart3.ffffffffffffffffffffffffffffffff.tmp",
            "preferences.json.00000000000000000000000000000000.tmp", $"EditModeLocalData0.{Hex}.tmp",
            $"EditModeLocalData12.{Hex}.tmp", "EditModeLocalData12.ffffffffffffffffffffffffffffffff.tmp"];
        // Each of these misses the pattern in some way and must survive: no hex digits, capital
        // ones, a stem that nothing here reads, a slot number that is absent, negative or led by a
        // zero, or a second ".tmp".
        string[] others = ["LocalData.old.tmp", $"LocalData2.{Hex}.tmp", "Chart3.0123456789ABCDEF0123456789ABCDEF.tmp",
            $"server.db.{Hex}.tmp", $"EditModeLocalData.{Hex}.tmp", $"EditModeLocalData012.{Hex}.tmp",
            $"EditModeLocalData-1.{Hex}.tmp", $"EditModeLocalData12.{Hex}.tmp.tmp", "EditModeLocalData12.old.tmp"];
        PersistentDataManager.Save(
            new LocalData { agree = true }, "LocalData", Encrypter.AES_INIT_VECTOR, Encrypter.AES_KEY);
        var slot = new EditModeLocalData { fileNo = 12, musicId = 3, isSaved = true };
        PersistentDataManager.Save(slot, "EditModeLocalData12", Encrypter.AES_INIT_VECTOR, Encrypter.AES_KEY);
        var slotFile = File.ReadAllBytes(PathOf("EditModeLocalData12"));
        foreach (var name in leftovers.Concat(others))
            File.WriteAllText(PathOf(name), "half a save");
        run.Restart();

        // As the game starts: the slots are cleared without being opened.
        Assert.True(LocalData.Instance.agree);
        EditModeLocalData.ClearLeftovers();
        Chart.Instance.UpdateLoadData(3);
        Preferences.GetString("uuid");

        // Both sides are sorted by ordinal value, as the order in which a folder lists its files
        // is not fixed.
        Assert.Equal(
            [.. others.Append("LocalData").Append("EditModeLocalData12").Order(StringComparer.Ordinal)],
            Directory.GetFiles(run.Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(slotFile, File.ReadAllBytes(PathOf("EditModeLocalData12")));
        // The open slot is still the first, which has no file.
        Assert.Equal((0, 0), (EditModeLocalData.Instance.fileNo, EditModeLocalData.Instance.musicId));
    }

    [Fact]
    public void ASaveReplacesTheOldFileWithoutWritingIntoIt()
    {
        PersistentDataManager.Write(PathOf("Slot"), "old");
        // Keeps the first file open across the next save. Sharing delete access lets the name be
        // given to a new file meanwhile; a save that wrote in place would make this reader see
        // "new".
        using var old = new BinaryReader(
            File.Open(PathOf("Slot"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));

        PersistentDataManager.Write(PathOf("Slot"), "new");

        Assert.Equal(("old", "new"), (old.ReadString(), PersistentDataManager.Read(PathOf("Slot"))));
        // The folder of the target is not created on demand: its absence surfaces as an
        // IOException that carries the error code.
        var error = Assert.Throws<IOException>(() => PersistentDataManager.Write(PathOf("missing/Slot"), ""));
        Assert.StartsWith("E0001", error.Message);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsReportedAndTheRunKeepsItsChanges()
    {
        // A folder that is not empty occupies the file's name, so it can't be replaced by a save.
        Directory.CreateDirectory(Path.Combine(PathOf("LocalData"), "in the way"));

        LocalData.Instance.agree = true;
        Assert.False(LocalData.Instance.Save());
        Assert.False(LocalData.Instance.Save());
        LocalData.Instance.SaveInBackground();
        run.Step();

        Assert.True(LocalData.Instance.agree);
        // Two direct saves and the one in the background, which fails during the step: each
        // failure is logged, repeated or not.
        Assert.Equal(3, run.Logged.Count(line => line.StartsWith("E0001")));
    }

    [Fact]
    public void ASlotIsCopiedBySavingItUnderAnotherNumber()
    {
        Chart.Instance.UpdateLoadData(2);
        Chart.Instance.price = 1.5m;
        // Changes only the number that the next save goes to. Nothing is loaded, so the price set
        // while slot 2 was open is written to slot 5, and slot 2 never gets a file.
        Chart.Instance.SetFileNo(5);
        Chart.Instance.Save();

        Assert.Equal([PathOf("Chart5")], Directory.GetFiles(run.Folder));
        Chart.Instance.UpdateLoadData(2);
        Assert.Equal(0, Chart.Instance.price);
        Chart.Instance.UpdateLoadData(5);
        Assert.Equal(1.5m, Chart.Instance.price);

        // The preferences variant has a price of its own, still 0 while Instance holds 1.5, and is
        // stored under the current number, 5. Decimals are written as text.
        Chart.InstancePlayerPrefs.Save();
        Assert.Equal("""{"price":"0"}""", Preferences.GetString("Chart5"));
    }

    [Fact]
    public void FollowersSeenStaySeenForThirtyDays()
    {
        Follower[] followers = [new(1, "2024-04-30 08:00:00"), new(2, "2024-04-01 12:00:00")];
        LocalDataFollowers.ShowNortification(followers);
        Assert.Equal(2, LocalDataFollowers.countNewFollowers.Value);
        // Hiding records the followers as seen, under a key of user id and time of creation;
        // showing counts those without such a record.
        LocalDataFollowers.HideNortification(followers);
        Assert.Equal(0, LocalDataFollowers.countNewFollowers.Value);

        run.Restart();
        LocalDataFollowers.ShowNortification(followers);

        // The record of follower 2 has run out by the next run, so that follower counts as new
        // again and its key is gone from the stored list.
        Assert.Equal(1, LocalDataFollowers.countNewFollowers.Value);
        Assert.Equal("""[{"key":"1_2024-04-30 08:00:00"}]""", Preferences.GetString("pref_key_localdata_followers"));
    }

    /// <summary>
    /// A time that can't be parsed gives no age to measure, so the record must not expire and the
    /// follower stays seen in the next run.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("昨日")]
    public void AFollowerWhoseTimeCannotBeReadIsSeenAndKept(string createdAt)
    {
        Follower[] followers = [new(1, "2024-04-30 08:00:00"), new(0, createdAt)];
        LocalDataFollowers.HideNortification(followers);
        Assert.Equal(0, LocalDataFollowers.countNewFollowers.Value);

        run.Restart();
        LocalDataFollowers.ShowNortification(followers);

        Assert.Equal(0, LocalDataFollowers.countNewFollowers.Value);
    }

    [Fact]
    public void ACardIsNewOnceARun()
    {
        // Asking is what marks the card as seen, so the second call differs from the first. The
        // mark is not kept for the next run.
        Assert.True(LocalDataPlayerCard.IsNew(42));
        Assert.False(LocalDataPlayerCard.IsNew(42));
        run.Restart();
        Assert.True(LocalDataPlayerCard.IsNew(42));
    }

    private string PathOf(string name) => Path.Combine(run.Folder, name);

    private sealed record Follower(int user_id, string created_at) : IFollower;

    /// <summary>
    /// The type's name is the stem of its file and preference names, as in Chart5, so renaming it
    /// breaks the names expected above.
    /// </summary>
    private sealed class Chart : ListSavableSingleton<Chart>
    {
        public decimal price;
    }
}
