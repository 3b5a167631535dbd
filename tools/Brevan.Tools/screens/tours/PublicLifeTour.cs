/*
 * Takes one character, made rich first, through a fixed chain of steps on a single ActivityWalk,
 * most naming a picture and the button labels that lead to it. The steps share one game, so prison
 * comes last, after the errands in town.
 */
namespace Brevan.Tools;

/// <summary>The bar, the police station, relief money, charity and prison.</summary>
internal sealed class PublicLifeTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        var walk = new ActivityWalk(game, shoot);
        walk.GrowRich(30);

        walk.To("bars", "娱乐", "酒吧");
        walk.OnFirstOption("bar-night");
        walk.To("public-services", "有关部门");
        walk.On("police", "派出所");
        walk.On("police-given-name", "改名");
        walk.On("police-family-name", "让我想想", "改姓");
        walk.To("social-security", "有关部门", "社保局");
        walk.On("relief", "领取救济金");

        walk.Show("charity", Panel.Open<CharitableActivitiesPanel>);
        walk.On("donation", "捐钱");
        walk.On("charity-film", "我再想想", "观看电影");

        // Prison is entered by a direct call rather than through a menu; the steps below need the
        // player inside.
        walk.Show("imprisoned", () => Prison.Instance().EnterPrison(6, L.GetString("逃役")));
        walk.On("prison-menu", "监狱");
        walk.On("appeal", "提出上诉");
        walk.OnFirstOption("appeal-result");
    }
}
