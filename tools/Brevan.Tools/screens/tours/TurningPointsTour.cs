/*
 * Builds a child, a pet and a car by hand, then opens each dialog about them directly instead of
 * waiting for the years to bring it about. All steps share one game and one player, whose state
 * the later steps change. The forced loan therefore comes last, once the other pictures are taken.
 */
namespace Brevan.Tools;

/// <summary>The dialogs that the years bring about children, pets, possessions and loans.</summary>
internal sealed class TurningPointsTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        var walk = new ActivityWalk(game, shoot);
        walk.GrowRich(45);
        var me = game.Me;
        var child = new Person(Gender.Female, 18, me, null) { Relationship = Person.MaxAttribute };
        var university = Database.GetDatabase<UniversityDatabase>().Random()!;
        // Takes the first kind and its first species by position, so neither list may be empty.
        var kind = Database.GetDatabase<PetDatabase>().Database[0];
        var species = kind.Pets[0];
        var pet = new PetData(
            species.Name,
            species.InstanceId,
            0,
            9,
            kind.Name,
            kind.RandomNickName(),
            12,
            80,
            kind.InstanceId,
            Gender.Female,
            50
        );
        // Positions count from zero: this needs at least two brands, and two cars in the second.
        var model = Database.GetDatabase<CarDatabase>().Brands[1].Cars[1];
        var car = new CarData(model.Name, model.InstanceID, 0, model.Model);
        var birth = L.Format("你的孩子顺利诞生了！是个{0}孩，给{1}取个名字吧", child.BoyOrGirl, child.Pronoun);

        walk.Show("child-born", () => Dialog.ShowBornDialog(child, L.GetString("出生啦！"), birth));
        walk.Show("child-tuition", () => Dialog.ShowPayTuitionForChildren(child, university, university.Random()));
        walk.Show("child-alimony", () => Dialog.ShowGivingAlimony(child, 24_000));
        walk.Show("pet-litter", () => Dialog.ShowPetStartBornDialog(pet, 3));
        walk.Show("pet-born", () => Dialog.ShowPetBornDialog(pet));
        walk.Show("pet-died", () => Dialog.ShowPetDeathDialog(pet));
        walk.Show("scrapped", () => Dialog.ShowScrappedDialog(car));
        walk.Show("inherited", () => Dialog.ShowInheritAssetDialog(car, child));
        // The largest long there is serves as the amount, to bring up the refusal.
        walk.Show("loan-refused", () => me.BankAccount.Loan(car.Name, long.MaxValue, me));
        walk.Show("miscarriage", me.Abortion);
        walk.Show("craving", Influence.Smoke);
        walk.Show("addicted", () => me.GetAddication(Database.GetDatabase<SickDatabase>().Addictions[0]));
        // The debt is set one above the money held, so cash alone can't cover it: with 1,000 in
        // the account, 1,001 is owed. It must be on the list before ProgressLoan runs.
        me.BankAccount.Loans.Add(
            new Loan
            {
                Description = car.Name,
                Value = me.BankAccount.Money + 1,
                Years = 15,
            }
        );
        walk.Show("loan-forced", () => me.BankAccount.ProgressLoan(me));
    }
}
