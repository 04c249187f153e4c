/*
 * Runs the save document manager against real files: a test changes documents, lets a pass write
 * them, then starts a new manager on the same folder and compares what it loads. A change marks a
 * document dirty, a pass hands its text to a background writer, and the encrypted result replaces
 * the file while the previous one stays as a backup. Login follows a fixed order of setting the
 * account id, calling CheckBelonging and then LoadAll. The manager instance, cipher settings,
 * debug switch and writer are reached through static members, so tests share them with the code
 * they drive.
 */
using System.Security.Cryptography;
using Lanternhold.Engine;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.State;

public sealed class SaveDocManagerTests : SaveDocTest
{
    /// <summary>
    /// Takes the document key out of log lines such as "write: Player {...} 57": splitting at
    /// spaces leaves "Player" at index 1. The log is read anew at each use, so LogLines.Clear()
    /// restarts the list, and with the debug log off it stays empty.
    /// </summary>
    private IEnumerable<string> Written => Lines(LogLevel.Info).Where(l => l.StartsWith("write: ", StringComparison.Ordinal))
        .Select(l => l.Split(' ')[1]);

    [Fact]
    public void First_start_writes_all_documents_and_a_new_process_reloads_them()
    {
        var manager = Started("uid-1");
        Assert.Equal(DocumentKeys.All, manager.AllDocs.Keys);
        // With no files on disk a new document starts dirty, which is what makes the first pass
        // write the full set.
        Assert.All(manager.AllDocs.Values, d => Assert.True(d.IsNeedSave()));

        Pass();
        Assert.Equal(1, manager.Version.Version);
        Assert.Equal(DocumentKeys.All, Written);
        Assert.All(DocumentKeys.All, k => Assert.True(File.Exists(DocFile(k)), k));

        manager.Player.Gold = 123.5f;
        Pass();

        var again = Restarted("uid-1");
        Assert.Equal(123.5f, again.Player.Gold);
        // The first pass raised the version to 1 and the Gold change raised it to 2; loading adds
        // nothing.
        Assert.Equal(2, again.Version.Version);
        Assert.Equal("uid-1", again.Player.player_uid);
        Assert.All(again.AllDocs.Values, d => Assert.False(d.IsNeedSave()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Changes_over_many_frames_reach_the_files_and_a_new_process_reloads_the_identical_state(bool debugLog)
    {
        // Without the debug log the inventory's text is made by the writer from a copy taken in the pass.
        DebugTool.useLog = debugLog;
        var manager = Started("u5");
        // The fixed seed repeats the same sequence of changes in both runs. Next(6) also yields 5,
        // which has no case, so some frames change nothing.
        var random = new Random(7);
        for (var frame = 0; frame < 300; frame++)
        {
            switch (random.Next(6))
            {
                case 0: manager.Player.Gold += random.Next(1, 1000); break;
                case 1: manager.Inventory.AddEquipment(301 + random.Next(10), 1 + random.Next(12), true); break;
                case 2: manager.Inventory.AddCommonItem(20040, random.Next(1, 5)); break;
                // Builds level ids with a three-digit tail, for example 7 gives "01007".
                case 3: manager.Level.SetLevelBestScore($"01{random.Next(1, 20):000}", random.Next(10000)); break;
                case 4: manager.Guide.AddFinishStep(frame); break;
            }
            Host.Step();
        }
        // Frames that ran while the writer was busy may have left changes dirty. Waiting first
        // lets the following pass pick those up instead of skipping them too.
        Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        Pass();
        Assert.All(manager.AllDocs.Values, d => Assert.False(d.IsNeedSave()));
        Assert.All(DocumentKeys.All, k => Assert.StartsWith("{", SaveDocManager.ReadFromFile(k), StringComparison.Ordinal));
        // Latin1 turns each byte into one character, so the raw cipher bytes can be searched for
        // the plain account id without decoding errors.
        Assert.All(DocumentKeys.All, k => Assert.DoesNotContain("u5", File.ReadAllText(DocFile(k), System.Text.Encoding.Latin1), StringComparison.Ordinal));
        // Taken before the restart, because the comparison needs the state of the manager that
        // wrote the files.
        var state = manager.Dump();

        Assert.Equal(state, Restarted("u5").Dump());
    }

    [Fact]
    public void A_pass_writes_the_version_first_raises_it_once_and_nothing_when_nothing_changed()
    {
        var manager = Started();
        Pass();
        LogLines.Clear();

        // Holding the writer keeps the handed-over writes pending, so their number can be read
        // before any of them finishes.
        DocFileWriterHold(() =>
        {
            manager.Player.Gold = 5;
            manager.BattlePass.AddCount(1);
            manager.Book.SetSkill(3, 1);
            Host.Step();
            // Three pending writes are Version, Player and Book. The AddCount call on BattlePass
            // leads to no write here.
            Assert.Equal(3, SaveDocManager.saving);
        });
        Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        Assert.Equal(["Version", "Player", "Book"], Written);
        Assert.Equal(2, manager.Version.Version);

        LogLines.Clear();
        Pass();
        Pass();
        Assert.Empty(Written);
        Assert.Equal(2, manager.Version.Version);

        // The pass runs every frame; with nothing changed and nothing failed it puts nothing on the heap.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Host.Step();
        // The counter covers the calling thread, so work on the writer's thread would not show.
        // The loop between the two readings is kept bare because an allocation by the test itself
        // would count as well.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(Written);
    }

    [Fact]
    public void While_writes_are_pending_passes_wait_and_then_the_newest_state_is_written_once()
    {
        var manager = Started();
        Pass();
        LogLines.Clear();

        // The first step hands over Gold 1. The nine steps after it find that write pending and
        // leave their changes dirty, so the version stays at 2 however many frames go by.
        DocFileWriterHold(() =>
        {
            manager.Player.Gold = 1;
            Host.Step();
            for (var gold = 2; gold <= 10; gold++)
            {
                manager.Player.Gold = gold;
                Host.Step();
            }
            // The lines are already there while the writer is held: they are logged when a pass
            // hands a text over, not when the file lands.
            Assert.Equal(["Version", "Player"], Written);
            Assert.Equal(2, manager.Version.Version);
        });
        Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)));

        Pass();
        // Only two rounds were written, with Gold 1 and Gold 10; the values 2 to 9 never became a
        // text of their own.
        Assert.Equal(["Version", "Player", "Version", "Player"], Written);
        Assert.Equal(3, manager.Version.Version);
        Assert.Equal(10f, Restarted().Player.Gold);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_tells_the_player_and_is_retried_until_it_lands()
    {
        var notices = new RecordingTips();
        // The recorder must be in place before the write fails, since the notice to the player
        // goes through this view.
        Tools.TipsView = notices;
        var manager = Started();
        Pass();
        manager.Player.Gold = 42;
        // A folder where the temporary file must go makes the write fail as a full or broken disk would.
        var blocker = DocFile("Player") + SaveDocManager.TempSuffix;
        Directory.CreateDirectory(blocker);

        Pass();
        Pass();
        // Two passes but one failure: the failed document is not dirty again until its pause is
        // over, so the second pass has nothing to retry.
        Assert.Equal(1, FailedPlayerWrites());
        // Gold 0 comes from the first pass. The text goes to the temporary file first, so a
        // failure there never touches the real one.
        Assert.Equal(0f, DocOnDisk<PlayerDoc>("Player").Gold);
        Assert.Equal([Lanternhold.Game.Data.LocalizationId.savedoc_tips_notsaving], notices.ids);
        // The document is marked dirty again after the pause and the next pass tries once more; the player is
        // not told again at every retry.
        Host.RunUntil(() => SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)) && FailedPlayerWrites() >= 2, maxFrames: 100);
        Pass();
        Assert.Single(notices.ids);

        Directory.Delete(blocker);
        // The wait stands first in the condition so that the file is read once no write is
        // pending. The frame limit turns a retry that never comes into a failing test instead of
        // an endless loop.
        Host.RunUntil(() => SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)) && DocOnDisk<PlayerDoc>("Player").Gold == 42f, maxFrames: 100);
        Assert.False(manager.Player.IsNeedSave());
        Assert.Equal(42f, Restarted().Player.Gold);
    }

    [Fact]
    public void Files_hold_only_the_cipher_text_of_the_json_under_the_default_key()
    {
        var manager = Started("u9");
        manager.Map.CurEasyLevelId = "03005";
        Pass();

        // Decrypts with the platform's own AES in CBC mode and PKCS7 padding instead of the
        // manager's helper. A change made to both helper methods alike would pass a round trip but
        // fail here, and would leave existing saves unreadable.
        var bytes = File.ReadAllBytes(DocFile("Map"));
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(new SaveDocSettings().EncryptKey);
        var text = System.Text.Encoding.UTF8.GetString(aes.DecryptCbc(bytes, Convert.FromHexString(new SaveDocSettings().EncryptIV), PaddingMode.PKCS7));
        // The account id is stored in the text as "account". The exact string also pins the order
        // of the fields.
        Assert.Equal("""{"CurEasyLevelId":"03005","account":"u9"}""", text);
        Assert.Equal(text, SaveDocManager.ReadFromFile("Map"));

        // Characters outside ASCII take several bytes in UTF-8, so this round trip catches an
        // encoding that drops them or counts characters as bytes.
        var round = SaveDocManager.DecryptStringFromBytes_Aes(
            SaveDocManager.EncryptStringToBytes_Aes("ünï €", SaveDocManager.EncryptKey, SaveDocManager.EncryptIV), SaveDocManager.EncryptKey, SaveDocManager.EncryptIV);
        Assert.Equal("ünï €", round);
    }

    [Fact]
    public void Cipher_settings_are_checked_and_never_printed()
    {
        // The setter itself must refuse bad values. "abcd" is valid hex but gives 2 bytes, while
        // AES takes keys of 16, 24 or 32. The second case has the right length for a 16-byte IV,
        // but "z" is not a hex digit.
        Assert.Throws<ArgumentException>(() => SaveDocManager.Settings = new SaveDocSettings { EncryptKey = "abcd" });
        Assert.Throws<ArgumentException>(() => SaveDocManager.Settings = new SaveDocSettings { EncryptIV = new string('z', 32) });
        var settings = new SaveDocSettings();
        Assert.DoesNotContain(settings.EncryptKey, settings.ToString());
        Assert.DoesNotContain(settings.EncryptIV, settings.ToString());
    }

    /// <summary>
    /// Pairs each kind of damage with a backup that is present (true) or deleted (false). "empty"
    /// has no case of its own in the test's switch and falls to the default, a file of zero bytes.
    /// </summary>
    public static TheoryData<string, bool> Corruptions => new()
    {
        { "truncated", true }, { "truncated", false }, { "random", true }, { "random", false }, { "empty", true }, { "empty", false },
        { "empty text", true }, { "empty text", false },
    };

    [Theory]
    [MemberData(nameof(Corruptions))]
    public void An_unreadable_file_recovers_its_last_good_copy_or_starts_fresh_and_the_others_still_load(string corruption, bool lastGoodCopy)
    {
        // Two passes are needed to create a backup worth recovering: after the second one the file
        // holds Gold 20 and the backup Gold 10.
        var manager = Started("u1");
        manager.Player.Gold = 10;
        manager.Inventory.AddCommonItem(20040, 3);
        Pass();
        manager.Player.Gold = 20;
        manager.Inventory.AddCommonItem(20040, 4);
        manager.Level.SetLevelBestScore("01001", 77);
        Pass();

        var player = DocFile("Player");
        if (!lastGoodCopy) File.Delete(player + SaveDocManager.BackupSuffix);
        var bytes = File.ReadAllBytes(player);
        // Cipher text comes in blocks of 16 bytes, so cutting 5 leaves a broken last block. The
        // random bytes keep a valid length, so that damage can only show in the padding or the
        // content.
        File.WriteAllBytes(player, corruption switch
        {
            "truncated" => bytes[..(bytes.Length - 5)],
            "random" => RandomNumberGenerator.GetBytes(bytes.Length),
            // A file that decrypts cleanly to nothing: no document ever writes that, so it is damage too.
            "empty text" => SaveDocManager.EncryptStringToBytes_Aes("", SaveDocManager.EncryptKey, SaveDocManager.EncryptIV),
            _ => [],
        });

        var again = Restarted("u1");
        Assert.Equal(lastGoodCopy ? 10f : 0f, again.Player.Gold);
        Assert.Equal(1, again.Player.CurHeroId);
        Assert.Equal("u1", again.Player.player_uid);
        // A recovered or fresh document is dirty at once, so the next pass puts a readable file
        // back in place.
        Assert.True(again.Player.IsNeedSave());
        // 3 + 4 from the two passes: the undamaged inventory loads its newest file and does not
        // fall back along with the player.
        Assert.Equal(7, again.Inventory.CommonItems[20040]);
        Assert.Equal(77, again.Level.GetLevelItem("01001").BestScore);
        Assert.Contains(Lines(LogLevel.Error), l => l.Contains("document Player", StringComparison.Ordinal));
        Assert.True(File.Exists(player + SaveDocManager.UnreadableSuffix));

        Pass();
        Assert.Equal(lastGoodCopy ? 10f : 0f, Restarted("u1").Player.Gold);
        // The recovered copy is written anew, and the good copy stays the fallback.
        if (lastGoodCopy) Assert.Equal(10f, DocIn<PlayerDoc>(player + SaveDocManager.BackupSuffix).Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_where_a_document_file_belongs_is_moved_aside_logged_and_the_document_saves_again(bool lastGoodCopy)
    {
        var manager = Started("u1");
        manager.Player.Gold = 10;
        Pass();
        manager.Player.Gold = 20;
        Pass();
        var player = DocFile("Player");
        if (!lastGoodCopy) File.Delete(player + SaveDocManager.BackupSuffix);
        File.Delete(player);
        // The inner folder makes the obstacle non-empty, so a plain delete of an empty folder
        // could not clear it. The file has to go first, as a folder cannot be created under a name
        // in use.
        Directory.CreateDirectory(Path.Combine(player, "inside"));

        var again = Restarted("u1");
        Assert.Equal(lastGoodCopy ? 10f : 0f, again.Player.Gold);
        Assert.Contains(Lines(LogLevel.Error), l => l.Contains("document Player", StringComparison.Ordinal) && l.Contains("folder", StringComparison.Ordinal));
        Assert.True(Directory.Exists(player + SaveDocManager.UnreadableSuffix), "the folder is kept aside, not deleted");

        again.Player.Gold = 30;
        Pass();
        // Had the folder stayed where it was, the new file could not have taken its name and this
        // write would have failed.
        Assert.Equal(0, FailedPlayerWrites());
        Assert.Equal(30f, Restarted("u1").Player.Gold);
    }

    [Fact]
    public void A_manager_that_has_not_loaded_writes_nothing_so_a_touch_after_signing_out_cannot_replace_the_accounts_file()
    {
        var manager = Started("u1");
        manager.Player.Gold = 500;
        Pass();
        // The way back to the login drops the manager; the going scene's clock then touches the player of a new one.
        SaveDocManager.Instance.Destroy();
        Host.Step();
        var next = SaveDocManager.Instance;
        next.Player.LoginTime = DateTime.Now;
        // Initialize registers the documents but loads nothing. The manager now holds a touched
        // player with default values, and the two passes below must not write it over Gold 500.
        next.Initialize();
        Pass();
        Pass();
        Assert.Equal(500f, DocOnDisk<PlayerDoc>("Player").Gold);

        next.player_uid = "u1";
        next.CheckBelonging();
        next.LoadAll();
        Assert.Equal(500f, next.Player.Gold);
    }

    [Fact]
    public void The_version_never_goes_back_below_the_highest_written_even_when_both_copies_are_lost()
    {
        var manager = Started("u1");
        // Each round changes Gold and runs one pass, so the version climbs from 1 to 5.
        for (var gold = 1; gold <= 5; gold++)
        {
            manager.Player.Gold = gold;
            Pass();
        }
        Assert.Equal(5, manager.Version.Version);
        var version = DocFile("Version");
        // 32 bytes are two whole cipher blocks, so the length gives nothing away. With the backup
        // emptied as well, the 5 expected below cannot come from either copy.
        File.WriteAllBytes(version, RandomNumberGenerator.GetBytes(32));
        File.WriteAllBytes(version + SaveDocManager.BackupSuffix, []);

        var again = Restarted("u1");
        Assert.Equal(5, again.Version.Version);
        Assert.True(again.Version.IsNeedSave());
        again.Player.Gold = 6;
        Pass();
        Assert.Equal(6, Restarted("u1").Version.Version);

        // Losing the version file entirely does not restart the counter either.
        File.Delete(version);
        File.Delete(version + SaveDocManager.BackupSuffix);
        Assert.Equal(6, Restarted("u1").Version.Version);
    }

    [Fact]
    public void A_write_cut_off_before_its_rename_leaves_the_previous_file_and_the_next_write_replaces_both()
    {
        var manager = Started();
        manager.Player.Gold = 10;
        Pass();
        // What a process killed in the middle of a write leaves: a partial temporary file beside the complete old one.
        var fullText = SaveDocManager.EncryptStringToBytes_Aes("""{"Gold":99}""", SaveDocManager.EncryptKey, SaveDocManager.EncryptIV);
        // Seven bytes are less than one cipher block, so this leftover could not be decrypted.
        // Loading has to pass it by and use the complete file.
        File.WriteAllBytes(DocFile("Player") + SaveDocManager.TempSuffix, fullText[..7]);

        var again = Restarted();
        Assert.Equal(10f, again.Player.Gold);
        Assert.False(again.Player.IsNeedSave());

        again.Player.Gold = 11;
        Pass();
        // The next write reuses the temporary name and then renames it, so the leftover is gone
        // without a separate cleanup.
        Assert.False(File.Exists(DocFile("Player") + SaveDocManager.TempSuffix));
        Assert.Equal(11f, Restarted().Player.Gold);
    }

    [Fact]
    public void The_new_day_resets_the_allowances_and_the_reset_reaches_the_files()
    {
        var manager = Started();
        manager.BuyEnergy.BuyRemain = 0;
        manager.BuyEnergy.AdsRemain = 0;
        manager.Challenge.GoldMineJoinCount = 2;
        manager.Patrol.FastRemain = 0;
        manager.GiftPack.DailyCountRemain = 0;
        manager.Player.PetSummonRemain = 0;
        manager.Shop.AdsGoldRemain = 0;
        manager.Shop.SetChestFreeOpenCount(1, 2);
        Pass();

        // The reset happens inside this call, as the values are checked right after it with no
        // frame in between. Remaining amounts go back up to their daily number, while join and
        // open counts fall to 0.
        EventDispatcher.Instance.InvokeTrigger(EventName.NewDay, null);
        Assert.Equal(3, manager.BuyEnergy.BuyRemain);
        Assert.True(manager.BuyEnergy.IsNeedSave());
        Pass();

        var again = Restarted();
        Assert.Equal((3, 1), (again.BuyEnergy.BuyRemain, again.BuyEnergy.AdsRemain));
        Assert.Equal(0, again.Challenge.GoldMineJoinCount);
        Assert.Equal(1, again.Patrol.FastRemain);
        Assert.Equal(1, again.GiftPack.DailyCountRemain);
        Assert.Equal(1, again.Player.PetSummonRemain);
        Assert.Equal(3, again.Shop.AdsGoldRemain);
        Assert.Equal(0, again.Shop.GetChestFreeOpenCount(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_or_pausing_writes_what_changed_at_once(bool quit)
    {
        var manager = Started();
        Pass();
        manager.Talent.SetTalentLevel(5, 2);
        if (quit) Host.Runtime.SendApplicationQuit();
        else Host.Runtime.SendApplicationPause(true);

        // No pass or wait comes before this check: the quit or pause handler must have finished
        // the writes when it returns, because no further frame can be relied on.
        Assert.Equal(0, SaveDocManager.saving);
        Assert.False(manager.Talent.IsNeedSave());
        Assert.Equal(2, DocOnDisk<TalentDoc>("Talent").GetTalentLevel(5));
        Assert.Equal(2, DocOnDisk<VersionDoc>("Version").Version);
    }

    [Fact]
    public void Taken_down_while_the_writer_is_busy_the_manager_still_writes_what_its_skipped_passes_left()
    {
        var manager = Started("u1");
        Pass();
        DocFileWriterHold(() =>
        {
            manager.Player.Gold = 5;
            Host.Step();
            // The writer is busy, so this frame's pass waits and the change stays dirty.
            manager.Guide.AddFinishStep(3);
            Host.Step();
            Assert.True(manager.Guide.IsNeedSave());
        });
        // As the way back to the login takes it down, the writer perhaps still at work.
        manager.Destroy();

        // Started loads from the files, so both the write that was pending and the step that was
        // never handed over must have landed by then.
        var next = Started("u1");
        Assert.Equal(5f, next.Player.Gold);
        Assert.True(next.Guide.HasStep(3));
    }

    [Fact]
    public void A_text_without_owner_takes_the_current_account_without_becoming_dirty()
    {
        Started();
        // Written first: a manager taken down writes what is dirty, which would replace the file below.
        Pass();
        // The text has no "account" field. It is filled in at load, in memory, and by itself
        // causes no write.
        SaveDocManager.Write("Bank", """{"StartCount":4}""");
        var manager = Restarted("acc-7");
        Assert.Equal("acc-7", manager.Bank.player_uid);
        Assert.Equal(4, manager.Bank.StartCount);
        Assert.False(manager.Bank.IsNeedSave());
    }

    [Fact]
    public void Another_accounts_files_are_moved_aside_at_login_never_deleted_and_the_same_accounts_are_kept()
    {
        var manager = Started("A");
        manager.Player.Gold = 50;
        Pass();

        manager.player_uid = "A";
        manager.CheckBelonging();
        Assert.True(File.Exists(DocFile("Player")));
        // CheckBelonging leaves the documents without an owner even when the files stay; LoadAll
        // then brings back both the contents and the id.
        Assert.All(manager.AllDocs.Values, d => Assert.Null(d.player_uid));
        manager.LoadAll();
        Assert.Equal(50f, manager.Player.Gold);

        manager.player_uid = "B";
        manager.CheckBelonging();
        Assert.True(Directory.Exists(DocFolder));
        Assert.Empty(Directory.GetFiles(DocFolder));
        manager.LoadAll();
        Assert.Equal(0f, manager.Player.Gold);
        Assert.Equal("B", manager.Player.player_uid);

        // A's progress sits beside the new folder, whole, and the log says where.
        var aside = Assert.Single(Directory.GetDirectories(DataFolder, SaveDocManager.PreviousFolderPrefix + "A-*"));
        // The folder's name carries the former account's id, and its files still decrypt with the
        // same key.
        Assert.Equal(50f, DocIn<PlayerDoc>(Path.Combine(aside, "Player")).Gold);
        Assert.Contains(Lines(LogLevel.Warning), l => l.Contains(Path.GetFileName(aside), StringComparison.Ordinal));
    }

    [Fact]
    public void Read_and_write_lines_appear_only_while_the_debug_log_is_on()
    {
        var manager = Started();
        manager.Player.Gold = 3;
        Pass();
        // The line ends with the length of the text, so a serializer change that alters the length
        // shows up here as well.
        Assert.Contains(Lines(LogLevel.Info), l => l.StartsWith("write: Player {", StringComparison.Ordinal) && l.EndsWith(" " + manager.Player.Serialize().Length, StringComparison.Ordinal));
        Restarted();
        Assert.Contains(Lines(LogLevel.Info), l => l.StartsWith("read: Player {", StringComparison.Ordinal));

        DebugTool.useLog = false;
        LogLines.Clear();
        var again = Restarted();
        again.Player.Gold = 4;
        Pass();
        Assert.DoesNotContain(Lines(LogLevel.Info), l => l.StartsWith("read: ", StringComparison.Ordinal) || l.StartsWith("write: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Registering_twice_fails_and_a_new_manager_registers_anew()
    {
        var manager = Started();
        Assert.Throws<ArgumentException>(() => manager.Initialize());
        manager.Destroy();
        // The number of registered documents; adding or removing one means changing it here.
        Assert.Equal(22, Started().AllDocs.Count);
    }

    [Fact]
    public void The_upload_queue_keeps_the_first_order_and_the_latest_text_of_each_document()
    {
        var manager = Started();
        Pass();
        manager.toSync.Clear();
        manager.Guide.AddFinishStep(1);
        manager.Book.SetItem(20040, 1);
        Pass();
        manager.Guide.AddFinishStep(2);
        Pass();

        // The second pass replaces the texts of Version and Guide in place, so Guide stays ahead
        // of Book although it was written again later.
        Assert.Equal(["Version", "Guide", "Book"], manager.toSync.Keys);
        Assert.Equal(manager.Guide.Serialize(), manager.toSync["Guide"]);
        Assert.Contains("[1,2]", manager.toSync["Guide"]);
    }

    [Fact]
    public void The_writer_makes_the_inventory_text_of_the_moment_of_the_pass_and_its_upload_joins_the_passes_other_texts()
    {
        DebugTool.useLog = false;
        var manager = Started();
        // With the debug log off, the inventory's text comes back from the writer and joins the
        // queue in a later pass. The second pass collects it, so the queue can then be emptied
        // completely.
        Pass();
        Pass();
        manager.ClearUploadQueue();
        var uid = manager.Inventory.AddEquipment(301, 3, true);
        manager.Player.Gold = 7;
        // The expected text is made now, before the edits below, to have something to compare the
        // file and the upload with.
        var atPass = InventoryDoc.Write(manager.Inventory.Data);

        DocFileWriterHold(() =>
        {
            Host.Step();
            // The document is clean as soon as the pass has taken its copy, although the text does
            // not exist yet.
            Assert.False(manager.Inventory.IsNeedSave());
            // Changed after the pass, before the writer made the text: not part of this pass's text.
            manager.Inventory.EquipmentList[uid].Level = 40;
            manager.Inventory.EquipmentList[uid].Gems[0] = 50011;
            // The version and the player wait for the inventory, so no upload holds one without the other.
            Host.Step();
            Assert.Empty(manager.toSync);
            Assert.True(manager.UploadPending);
        });
        Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        Assert.Equal(atPass, SaveDocManager.ReadFromFile("Inventory"));

        Pass();
        Assert.Equal(["Version", "Player", "Inventory"], manager.toSync.Keys);
        Assert.Equal(atPass, manager.toSync["Inventory"]);
        Assert.Contains("\"Gold\":7", manager.toSync["Player"]);

        // The next texts are made from the same copy again, now holding the later change.
        manager.Inventory.Save();
        // The first pass hands the copy over and the second collects the finished text. The direct
        // edits to Level and Gems had not marked the document dirty, hence the Save call before.
        Pass();
        Pass();
        Assert.Equal(InventoryDoc.Write(manager.Inventory.Data), manager.toSync["Inventory"]);
        Assert.Equal(40, DocOnDisk<InventoryDoc>("Inventory").EquipmentList[uid].Level);

        manager.Inventory.Save();
        DocFileWriterHold(() =>
        {
            Host.Step();
            // Signing out drops the texts still being made as well.
            manager.Discard();
        });
        Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        Host.Step();
        // The text was finished after Discard, and the step before this check would have collected
        // it. It must not reach the queue, or it would be uploaded after signing out.
        Assert.False(manager.UploadPending);
    }

    private int FailedPlayerWrites() => Lines(LogLevel.Error).Count(l => l.StartsWith("write of document Player failed", StringComparison.Ordinal));

    /// <summary>
    /// Reads the file into a separate document, so a check sees what has landed on disk and not
    /// what the manager holds in memory.
    /// </summary>
    private static T DocOnDisk<T>(string key) where T : ISaveDoc, new()
    {
        var doc = new T();
        doc.Deserialize(SaveDocManager.ReadFromFile(key));
        return doc;
    }

    /// <summary>
    /// Takes a full path instead of a key, which lets it read backups and folders moved aside.
    /// </summary>
    private static T DocIn<T>(string path) where T : ISaveDoc, new()
    {
        var doc = new T();
        doc.Deserialize(SaveDocManager.DecryptStringFromBytes_Aes(File.ReadAllBytes(path), SaveDocManager.EncryptKey, SaveDocManager.EncryptIV));
        return doc;
    }

    /// <summary>
    /// Releases the writer even when an assertion inside the action throws; otherwise it would stay
    /// held and later tests would wait on it.
    /// </summary>
    private static void DocFileWriterHold(Action whileHeld)
    {
        DocFileWriter.Hold();
        try { whileHeld(); }
        finally { DocFileWriter.Release(); }
    }
}
