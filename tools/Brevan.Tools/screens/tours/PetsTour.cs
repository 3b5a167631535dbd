/*
 * Buys a horse, adds three more pets in chosen states, and pictures their care, their graves and
 * two kinds of contest. ActivityWalk does the moving about, with To and Show starting afresh and
 * On continuing from the last screen. The pets made early are used to the end, so their order and
 * state matter later.
 */
namespace Brevan.Tools;

/// <summary>The pet store, the player's pets living and dead, grooming, training and both kinds of competition.</summary>
internal sealed class PetsTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        var walk = new ActivityWalk(game, shoot);
        walk.GrowRich(30);
        // Emptying the list gives the picture without pets and makes the horse bought below
        // Pets[0].
        game.Me.Pets.Clear();
        walk.Show("pets-none", Panel.Open<PetPanel>);
        walk.To("pets-menu", "宠物");
        walk.On("pet-store", "宠物商店");
        walk.On("pet-store-horses", Database.GetDatabase<PetDatabase>().Database[PetDatabase.HorseCollectionId].Name);
        walk.On("pet-offer", PetStoreDetailPanel.Caption(Panel.Of<PetStoreDetailPanel>().Offers[1]));
        walk.On("pet-naming", "购买");
        game.Press("决定好了");

        var (horse, dog, fish) = (game.Me.Pets[0], game.GivePet("corgi"), game.GivePet("betta"));
        game.GivePet("calico-cat").Health = 55;
        (dog.Relationship, dog.Looks, dog.Happiness, fish.Scrapped) = (100, 100, 90, true);
        walk.Show("pets", Panel.Open<PetPanel>);
        walk.On("pet", Row(dog));
        walk.On("pet-play", "玩耍");
        walk.Show("pet-rename", () => PetPanel.ChangePetName(dog));
        walk.Show("pet-sale", () => PetPanel.SellPet(dog));
        walk.Show("pet-feeding", PetPanel.ShowFeedingAllPetDialog);
        walk.Show("pets-departed", Panel.Open<PassedPetPanel>);
        walk.On("pet-departed", Row(fish));
        walk.On("pet-grave", "扫墓");

        walk.To("pet-grooming", "宠物", "宠物美容");
        walk.On("pet-groomed", Row(dog), "选好了");
        walk.To("horse-training", "宠物", "马匹训练", Row(horse));

        walk.To("pageant-entrant", "宠物", "宠物竞赛", "缴纳");
        // The entrant is changed after its picture and before the contest starts.
        game.Reachable<Dropdown>()[0].Choose(1);
        walk.On("pageant-result", "开始比赛");
        walk.On("pageant-ranking", "查看排名详情");

        // The rider's job comes before the equestrian pages are opened.
        game.Employ("intermediate-rider");
        walk.To("equestrian", "宠物", "马术比赛");
        walk.On("equestrian-fee", "全国马术竞技赛");
        walk.On("equestrian-result", "缴纳", "开始比赛");
        walk.On("equestrian-ranking", "查看排名详情");
    }

    /// <summary>
    /// Must match the caption on the pet's button: Rex, a Corgi, gives "Rex (Corgi)".
    /// </summary>
    private static string Row(PetData pet) => $"{pet.NickName} ({pet.Name})";
}
