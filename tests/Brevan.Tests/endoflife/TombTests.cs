/*
 * Takes an heir to death in a headless game and checks the tomb record that results: how the
 * obituary is composed, how it is written to disk and read back, how it is shown, offered for
 * upload and given a skin. Some tests call Obituary.Write directly on the living heir; others go
 * through Bury or Die and then look at the file or the screen. Each test starts its own game
 * before it touches Me, PersonCollection, Database or the panels, because those are reached
 * through static members that belong to the running game.
 */
using System.Text;
using System.Text.Json;
using static Brevan.Tests.Lives;

namespace Brevan.Tests;

public sealed class TombTests
{
    [Fact]
    public void A_death_writes_a_listed_file_of_the_agreed_members()
    {
        using var game = HeadlessGame.Start();
        (Me.LastName, Me.FirstName, Me.Age, Me.Happiness) = ("../张", "&三", 78, 85);
        (game.Player.InitialMoney, Me.BankAccount.Money, game.Player.SeaFishingKilo) = (6_000, 1_000, 12.9f);

        game.Bury();

        // The name holds a path step and the ampersand that also parts the fields of a tomb's file
        // name, as in 张三&78&昨天.json further down. Name and age must still come back whole, from a
        // file that landed where the list looks.
        var file = Assert.Single(TombFile.All());
        Assert.Equal(("78", "../张&三"), (file.Age, file.Name));
        // The members are compared by name and in order, so adding, renaming or reordering one in
        // the written record fails here and has to be a deliberate change of the format.
        Assert.Equal(
            "SaveName Name ID DeadAge DeadTime Worth Residence Cancer Education Lovers Childrens GrandChildrens Prisons "
                + "HappinessAmount KarmaAmount Family Evaliate Sweeters HookTime HistoryRecords DeadImageId "
                + "DeathPanelInstanceId SeaFishingKilo TotalDonation SickCount AchievementPoints TrophyCollection HistoryRecord",
            string.Join(
                ' ',
                JsonElement
                    .Parse(game.Files.Read(LocalSave.TombInfoPath + file.FileName))
                    .EnumerateObject()
                    .Select(member => member.Name)
            )
        );
        // Worth is money less the initial money, 1,000 - 6,000 = -5,000, so it may be negative.
        // The fishing weight is cut and not rounded, 12.9 to 12, and happiness is stored as a
        // fraction, 85 to 0.85.
        var info = LocalSave.LoadTombInfo<TombInfo>(file.FileName)!;
        Assert.Equal((Me.Name, -5_000, 12, 0.85f), (info.Name, info.Worth, info.SeaFishingKilo, info.HappinessAmount));
    }

    /// <summary>
    /// Ages 15 and 16 stand on either side of a change of wording. The school's name is set in all
    /// three rows, but only the phrase expected at 15 contains it.
    /// </summary>
    [Theory]
    [InlineData(10, "要不是那个事故")]
    [InlineData(15, "在一中学习基础知识")]
    [InlineData(16, "在高中自学成才")]
    public void The_assessment_follows_the_age(int age, string phrase)
    {
        using var game = HeadlessGame.Start();
        (Me.Age, Me.OtherSchoolName) = (age, "一中");
        Assert.Contains(phrase, Obituary.Write(Me, "").Evaliate);
    }

    [Fact]
    public void An_heir_who_graduated_before_is_remembered_with_a_major()
    {
        using var game = HeadlessGame.Start();
        (Me.Age, Me.University, Me.Major) = (50, 0, ["机动车驾驶证", "法学"]);
        // The driving licence comes first in the list of majors, yet the sentence has to name law,
        // and has to do so although University is 0.
        Assert.Contains("学习法学，", Obituary.Write(Me, "").Evaliate);
    }

    [Fact]
    public void Only_a_living_child_hosts_the_funeral()
    {
        using var game = HeadlessGame.Start();
        // With the only child dead, the host has to be the funeral home's own.
        ChildOf(Me).LifeStatus = LifeStatus.Death;
        Assert.EndsWith("由殡仪馆司仪主持", Obituary.Write(Me, "").Family);
        var living = ChildOf(Me, Gender.Female);
        // If the dead child could still be drawn with even odds, a single obituary would pass half
        // the time by luck; twenty in a row would do so about once in a million.
        Assert.All(
            Enumerable.Range(0, 20),
            _ => Assert.EndsWith($"由{living.Name}主持", Obituary.Write(Me, "").Family)
        );
    }

    [Fact]
    public void The_first_five_achievements_that_hold_are_counted()
    {
        using var game = HeadlessGame.Start();
        // The points are distinct powers of two, 1 to 128, so the total alone tells which
        // achievements were counted.
        Database.GetDatabase<LifeAssessmentDatabase>().LifeAchievements =
        [
            .. Enumerable.Range(0, 8).Select(n => new Achievement { Point = 1 << n }),
        ];
        // The heir has no job, so the achievement at index 1 does not hold, while the others have
        // no condition to fail.
        Database
            .GetDatabase<LifeAssessmentDatabase>()
            .LifeAchievements[1]
            .Conditions.Add(new() { Name = "IsEmployed" });

        var info = Obituary.Write(Me, "");

        // Index 1 is passed over without using up one of the five places. Indices 6 and 7 hold as
        // well but come after the fifth.
        Assert.Equal([0, 2, 3, 4, 5], info.TrophyCollection);
        // 1 + 4 + 8 + 16 + 32 = 61. A sixth achievement would have added 64.
        Assert.Equal(0b111101, info.AchievementPoints);
    }

    [Fact]
    public void A_tomb_that_cannot_be_written_does_not_stop_the_death()
    {
        using var game = HeadlessGame.Start(files: new NoRoomForTombs());
        var heir = ChildOf(Me);
        Me.BankAccount.Money = 500;

        Me.Die();
        // After the restart the checks rest on what was saved, so the failed tomb write must not
        // have kept the death or the inheritance from being stored.
        game.Restart(kill: true);

        Assert.Empty(TombFile.All());
        Assert.True(game.IsDead && Panel.Of<DeathPanel>().IsOpen);
        // The heir is looked up again by id, because the object held from before the restart is
        // not the one the reloaded game uses.
        Assert.Equal(500, PersonCollection.Instance.FindPerson(heir.InstanceID)!.BankAccount.Money);
    }

    /// <summary>
    /// The first three rows cannot be read as a record: no JSON, an array at the root, a word for a
    /// number. The last two can be read but hold nulls, indices out of range and more trophies than
    /// the five a death counts, and these must not keep the tomb from opening.
    /// </summary>
    [Theory]
    [InlineData("not json", false)]
    [InlineData("[1]", false)]
    [InlineData("""{"DeadAge":"old"}""", false)]
    [InlineData("""{"TrophyCollection":null,"HistoryRecord":null,"Name":null}""", true)]
    [InlineData(
        """{"TrophyCollection":[-1,999,0,0,0,0,0,0],"HistoryRecord":[null],"DeathPanelInstanceId":-1,"DeadImageId":-7,"KarmaAmount":9e9}""",
        true
    )]
    public void A_strange_tomb_file_opens_or_says_it_is_damaged(string json, bool opens)
    {
        using var game = HeadlessGame.Start();
        // A file in the tomb folder that does not have the form of a tomb must not turn up in the
        // list.
        game.Files.Write(LocalSave.TombInfoPath + "notes.txt", "x"u8);
        game.Files.Write(LocalSave.TombInfoPath + "张三&78&昨天.json", Encoding.UTF8.GetBytes(json));
        game.Press("menu");
        game.Press("往世");
        Assert.False(game.Shows("notes"));

        // This press has to work in the damaged rows too, so the list must take its entry from the
        // file name and not from the JSON.
        game.Press("张三");

        // The button that opens the life and the message about damage exclude each other: a row
        // shows one or the other.
        Assert.Equal(opens, game.TryPress("回顾一生"));
        Assert.Equal(!opens, game.Shows("这一生的记录已损坏"));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.English)]
    public void A_strangers_tomb_shows_no_control_character_and_no_count_that_no_life_can_have(SystemLanguage language)
    {
        using var game = HeadlessGame.Start(language: language);
        var reply = Uploads.Life(
            "a",
            change: info =>
            {
                (info.Name, info.Residence) = ("林\u0007知\u001B夏", "中国\t北京\u0000");
                (info.Family, info.Cancer) = ("葬礼\r\n很\u0085安静", "\r\n公司\u0008经理 3年");
                (info.Lovers, info.Childrens, info.GrandChildrens) = (int.MaxValue, -3, int.MaxValue);
            }
        );
        // The reply passes through ServerText.Tomb before it is shown, as a record from the server
        // would, so the test covers that step and the panel together.
        DeathPanelBackpack.Show(ServerText.Tomb(reply)!, showHistory: true, showDeathPanelSkin: false);
        game.Settle();

        // The bell and escape characters are dropped without a space in their place, so the three
        // characters of the name close up.
        Assert.True(game.Shows("林知夏"));
        // A line feed is the one control character allowed through, since text may run over
        // several lines.
        Assert.DoesNotContain(game.Texts, text => text.Any(each => char.IsControl(each) && each != '\n'));
        Assert.DoesNotContain(game.Texts, text => text.Contains("-3"));
        Assert.Empty(Legibility.Faults(game.Reachable<Label>()));
        // A word to a line at worst, never a number cut in two.
        var counts = game.Reachable<Label>()
            .Where(label =>
                ((string[])["爱人数：{0}", "子女数：{0}", "孙儿数：{0}"]).Any(count =>
                    label.Text.StartsWith(L.Format(count, ""))
                )
            )
            .ToList();
        // Formatting the caption with an empty value gives its translated beginning, which finds
        // the labels in both languages. The count keeps the next check from passing on an empty
        // list.
        Assert.Equal(3, counts.Count);
        // Two lines is the limit even for the ten digits of int.MaxValue; the added 1 allows for
        // rounding in the measured height.
        Assert.All(counts, label => Assert.InRange(label.TextBox.Height, 0, 2 * label.Size * label.LineHeight + 1));
    }

    /// <summary>
    /// Eighteen is already old enough, and a life taken over by inheritance gets no offer at that
    /// same age.
    /// </summary>
    [Theory]
    [InlineData(17, false, false)]
    [InlineData(18, false, true)]
    [InlineData(18, true, false)]
    public void An_upload_is_offered_for_a_grown_up_life_lived_from_birth(int age, bool inherited, bool offered)
    {
        using var game = HeadlessGame.Start();
        (Me.Age, PersonCollection.Instance.Inherit) = (age, inherited);
        Me.Die();
        game.Settle();
        game.Press("确定");
        Assert.Equal(offered, game.Shows("上传存档"));
    }

    [Fact]
    public void The_upload_offer_stays_until_it_has_a_name()
    {
        using var game = HeadlessGame.Start();
        var info = new TombInfo { ID = Server.PlayerId, DeadAge = 70 };
        Dialog.ConformForUploadSaveDialog(info);
        game.Settle();
        game.Press("确定");
        Assert.True(game.Shows("存档名不能为空"));
        // Enter closes the warning, and the offer beneath it must still be there to take the
        // typing that follows.
        game.Key(Key.Enter);

        game.Type("老林");
        game.Press("确定");

        // The typed name goes into the record and is also kept as the player's default name, and
        // only now does the dialog close.
        Assert.Equal(("老林", "老林", false), (info.SaveName, PlayerGuid.Instance.DefaultName, Dialog.IsOpen));
    }

    [Theory]
    [InlineData("HTTP 429")]
    [InlineData("No connection could be made")]
    public void An_upload_that_did_not_go_is_told_and_the_tomb_stays(string error)
    {
        using var game = HeadlessGame.Start();
        // The reply is a finished task with an error and no body, so no network is used. A refusal
        // by the server and a failed connection must lead to the same message.
        game.Http.Staged["/uploadInfo"] = Task.FromResult(new HttpReply("", error));
        Dialog.ConformForUploadSaveDialog(new TombInfo { DeadAge = 70 });
        game.Settle();
        // A name has to be typed first, because an empty one is refused before anything is sent.
        game.Type("老林");
        game.Press("确定");
        game.Settle();

        Assert.True(game.Shows("这一生没有上传成功。它的墓碑仍保存在这台电脑上。"));
    }

    [Fact]
    public void A_skin_is_unlocked_by_a_whole_advert_and_serves_later_deaths()
    {
        using var game = HeadlessGame.Start();
        game.Bury();
        game.Press("墓碑");
        game.Press("墓碑样式");
        game.Press("化作星辰");
        game.Key(Key.Escape);
        // The first advert was left with Escape, so letting the time run on must not unlock the
        // skin, whose id is 2.
        game.SitOutAdvert();
        Assert.False(DeathPanelData.Instance.Contains(2));

        game.Press("化作星辰");
        game.SitOutAdvert();
        // Watching the whole advert unlocks the skin but does not choose it; that takes the
        // further press below.
        Assert.Equal(0, DeathPanelData.Instance.CurrentInstanceId);
        game.Press("化作星辰");
        game.Restart(kill: true);
        // The tomb already standing keeps the stone it was made with. The choice applies from the
        // next burial, even across a restart.
        Assert.Equal(TombTemplate.Stone, Panel.Of<DeathPanel>().Template);

        EndBrevan.Instance().NewLifeStart();
        Assert.Equal(2, game.Bury().DeathPanelInstanceId);
        Assert.Equal(TombTemplate.Stars, Panel.Of<DeathPanel>().Template);
    }

    /// <summary>
    /// Keeps files in memory like the usual test store but refuses to write any path that contains
    /// "Tomb", which makes only that part of a save fail.
    /// </summary>
    private sealed class NoRoomForTombs : IFiles
    {
        private readonly MemoryFiles m_Files = new();

        public string FullPath(string path) => path;

        public bool Exists(string path) => m_Files.Exists(path);

        public long Length(string path) => m_Files.Length(path);

        public byte[] Read(string path) => m_Files.Read(path);

        /// <summary>
        /// The throw sits inside the argument, so it is raised before the inner store is called and
        /// leaves no partial file behind.
        /// </summary>
        public void Write(string path, ReadOnlySpan<byte> content) =>
            m_Files.Write(path.Contains("Tomb") ? throw new IOException("Disk full") : path, content);

        public void Move(string from, string to) => m_Files.Move(from, to);

        public void Delete(string path) => m_Files.Delete(path);

        public void Flush(string folder) { }

        public IReadOnlyList<string> List(string folder) => m_Files.List(folder);
    }
}
