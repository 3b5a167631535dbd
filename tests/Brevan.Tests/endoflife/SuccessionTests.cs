/*
 * Checks what can follow the player's death: living on as a descendant, being reborn at the
 * beginning of the same life, or starting a new one. The tests bury the player, go through the
 * dialogs by their captions and restart the game with kill set, so that what they compare
 * afterwards comes from the save.
 */
using static Brevan.Tests.Lives;

namespace Brevan.Tests;

public sealed class SuccessionTests : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.Start(seed: 3);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Living_children_and_their_living_children_are_offered_and_the_chosen_one_lives_on()
    {
        var (son, daughter, lost) = (ChildOf(Me), ChildOf(Me, Gender.Female), ChildOf(Me));
        var grandchild = ChildOf(son, age: 0);
        ChildOf(son).LifeStatus = lost.LifeStatus = LifeStatus.Death;
        // This grandchild is alive but descends from a dead child, so it is not offered. The list
        // goes branch by branch: the son, his child, then the daughter.
        ChildOf(lost);
        Assert.Equal([son, grandchild, daughter], Me.Successors());
        m_Game.Bury();

        m_Game.Press("新人生");
        // Choices count from zero, so 2 is the daughter.
        m_Game.Reachable<Dropdown>().Single().Choose(2);
        m_Game.Press("成为" + daughter.Name);
        m_Game.Restart(kill: true);

        Assert.Equal((daughter.InstanceID, false, ""), (Me.InstanceID, Me.IsDead, m_Game.Player.TemInfo));
    }

    [Fact]
    public void Five_generations_live_out_their_lives_and_each_is_reborn_at_its_own_beginning()
    {
        for (var generation = 1; generation <= 5; generation++)
        {
            // Taken at the start of each generation's life; rebirth has to bring back exactly this
            // state, even after a restart.
            var beginning = Snapshot();
            new SteadyPlayer(m_Game).Live();
            EndBrevan.Instance().Rebirth();
            Dialog.CloseAll();
            m_Game.Restart(kill: true);
            Assert.Equal(beginning, Snapshot());

            m_Game.GrowTo(Me.Age + 25);
            // Made after the rebirth, since going back to the beginning would undo a child born
            // earlier.
            var heir = ChildOf(Me, age: 5);
            m_Game.Bury();
            m_Game.Press("新人生");
            m_Game.Reachable<Dropdown>().Single().Choose(Me.Successors().IndexOf(heir));
            m_Game.Press("成为" + heir.Name);
            Assert.Same(heir, Me);
        }
        // Each generation dies twice, once before its rebirth and once after, and each death
        // leaves a tomb.
        Assert.Equal(10, TombFile.All().Count);

        // A tuple compares by value. The records are joined into one string because two lists
        // would compare by reference.
        static object Snapshot() =>
            (
                Me.Name,
                Me.Age,
                Me.Iq,
                Me.BankAccount.Money,
                string.Concat(UserInfo.Instance.Records),
                PlayerGuid.Instance.RebornCount
            );
    }

    [Theory]
    [InlineData("UserInfo_Backup")]
    [InlineData("PersonCollection_Backup")]
    public void Rebirth_without_a_readable_backup_says_so_and_starts_a_new_life(string record)
    {
        var lives = PlayerGuid.Instance.RebornCount;
        m_Game.Bury();
        // The backup is damaged after the burial and before the choice, so it is the rebirth that
        // meets the unreadable file.
        m_Game.Files.Write($"{LocalSave.Dirpath}{record}.json", "damaged"u8);

        m_Game.Press("新人生");
        m_Game.Press("重生");

        Assert.True(m_Game.Shows("找不到这一生的开头"));
        // The fallback is a new life at age 0 and raises RebornCount by one, which a successful
        // rebirth leaves unchanged.
        Assert.Equal((0, false, lives + 1), (Me.Age, Me.IsDead, PlayerGuid.Instance.RebornCount));
    }

    [Fact]
    public void A_life_can_be_ended_from_the_activities()
    {
        m_Game.Press("活动");
        m_Game.Press("结束这一生");
        m_Game.Press("结束这一生");

        Assert.True(m_Game.IsDead && m_Game.Shows("你因结束这一生去世了"));
        // The death has to close the activities panel as well, or it would stay open over the dead
        // main screen.
        Assert.Empty(Panel.OpenPanels);
    }
}
