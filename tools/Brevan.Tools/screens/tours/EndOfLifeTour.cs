/*
 * Goes from a cinema offer to a funeral, the player's own death, the tomb and the choices after
 * it. LiveWell first gives the player a full life, so the tomb has something to show, and the tomb
 * data is read only after the death has been played through. The local Shoot waits for the screen
 * to settle and leaves it open, because the following press often belongs to it.
 */
namespace Brevan.Tools;

/// <summary>A funeral, a death, the tomb in every skin, and the ways to go on.</summary>
internal sealed class EndOfLifeTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        game.GrowTo(30);
        Dialog.ShowGoToSeeMovie();
        Shoot("cinema-offer");
        game.Press("去看看");
        Intermission.Show(() => { });
        // Frames are counted here and the plain delegate is used, so the picture falls 40 frames
        // into the intermission and not once it has settled.
        game.Tick(40);
        shoot("intermission");
        game.Tick(90);
        game.Dismiss();

        var me = LiveWell();
        me.Children[0].Dead(L.GetString("自然死亡"));
        Shoot("funeral");
        game.Dismiss();

        EndBrevan.Instance().EndLife();
        Shoot("end-life");
        game.Press("我再想想");
        me.Dead(L.GetString("自然死亡"));
        Shoot("death-notice");
        game.Press("确定");
        Shoot("upload-offer");
        game.Press("取消");

        var info = TombInfo.Parse(UserInfo.Instance.TemInfo)!;
        // One parsed record serves every skin and only its skin id changes. The last tomb stays
        // open for the history button pressed next.
        foreach (var skin in Database.GetDatabase<TombDatabase>().Tombs)
        {
            info.DeathPanelInstanceId = skin.InstanceId;
            DeathPanelBackpack.Show(info, showHistory: true, showDeathPanelSkin: true);
            Shoot($"tomb-{skin.Template}".ToLowerInvariant());
        }
        game.Press("回顾一生");
        Shoot("tomb-history");
        game.Press("chevron-left");
        DeathPanelData.Instance.Receive(2);
        game.Press("墓碑样式");
        Shoot("tomb-skins");
        game.Press("chevron-left");
        Shoot("after-death");
        game.Press("新人生");
        Shoot("continue-or-new-life");
        game.Press("我再想想");
        Panel.Open<TombPanel>();
        Shoot("past-lives");

        void Shoot(string name)
        {
            game.Settle();
            shoot(name);
        }
    }

    /// <summary>Fills every line of the card.</summary>
    private static Person LiveWell()
    {
        var user = UserInfo.Instance;
        var me = user.Me;
        (me.Age, me.Happiness, me.Moral, me.Iq) = (88, 92, 76, 96);
        (user.Lovers, user.Childrens, user.GrandChildrens, user.AllPrisonYears) = (2, 2, 1, 2);
        user.UpdateMoney(12_345_678);
        // Each round drops the old job before finding another, giving spells of 3, 8, 12 and 15.
        // When no job is found, the time is simply not set.
        foreach (var years in (int[])[3, 8, 12, 15])
        {
            me.Career.RemoveJob();
            me.FindJobAndAddMajor();
            me.Career.CurrentJob?.Time = years;
        }
        me.CheckAvator();
        // A son of 62, and a daughter of 58 who is given a son of 31, agree with the two children
        // and one grandchild counted above.
        _ = new Person(Gender.Male, 62, me, null);
        _ = new Person(Gender.Male, 31, null, new Person(Gender.Female, 58, me, null));
        return me;
    }
}
