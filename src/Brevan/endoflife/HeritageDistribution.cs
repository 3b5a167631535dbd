/*
 * Passes on an estate by one of two routes, by will or by default. Money is added straight to the
 * heirs' accounts, while assets go through HandOver, which names a receiver for each, groups them
 * by person and reports each share. The default route copies the asset lists before it clears
 * them, since HandOver works from the copy.
 */
namespace Brevan;

/// <summary>Hands a dead person's money and assets to the heirs. Nothing is ever debited from the dead.</summary>
public static class HeritageDistribution
{
    /// <summary>By the player's will: the heir, alive or not, takes everything, debts and loans included.</summary>
    public static void DesignationInheritance(Person person, Person beneficiary)
    {
        // A negative balance is added as it is, so it lowers the heir's own: 1,000 and -3,000 make
        // -2,000.
        beneficiary.BankAccount.Money += person.BankAccount.Money;
        beneficiary.BankAccount.Loans.AddRange(person.BankAccount.Loans);
        HandOver(person, Estate(person), () => beneficiary);
    }

    /// <summary>Without a will: to the surviving lover, or else shared among the living children. Debts die.</summary>
    public static void DefaultInheritance(Person person)
    {
        // A balance of -5,000 counts as 0 here, so nobody is charged for it.
        var money = Math.Max(person.BankAccount.Money, 0);
        // Both a missing lover and a dead one lead to the children. A living lover who isn't the
        // player receives the money only, and the assets stay listed under the dead.
        if (person.Lover is not { IsDead: false } lover)
            ShareAmong(person.LivingChildren(), person, money);
        else if (!lover.IsMe())
            lover.BankAccount.Money += money;
        else if (person.Appellation is Appellation.Husband or Appellation.Wife)
        {
            // Reached only when the player is the surviving spouse; a player who was merely
            // engaged or dating receives nothing.
            Pay(lover, person, money);
            AssetData[] assets =
            [
                .. person.Cars,
                .. person.Yachts,
                .. person.Aircraft,
                .. person.RealEstates,
                .. person.LivingPets(),
            ];
            ClearAssets(person);
            HandOver(person, assets, () => lover);
        }
    }

    private static void ShareAmong(List<Person> heirs, Person person, long money)
    {
        // Without heirs the method stops before anything is cleared, so the dead keep their
        // assets.
        if (heirs.Count == 0)
            return;
        // Whole division drops the remainder: 100 among three children pays 33 each, and 1 goes to
        // nobody.
        foreach (var heir in heirs)
            Pay(heir, person, money / heirs.Count);
        var assets = Estate(person);
        ClearAssets(person);
        // The function runs once per asset, so each asset has a pick of its own.
        HandOver(person, assets, () => heirs.Pick());
    }

    private static void Pay(Person heir, Person dead, long money)
    {
        heir.BankAccount.Money += money;
        if (!heir.IsMe())
            return;
        var amount = Utility.Text.FormatNumber(money);
        Dialog.ShowResultDialog(
            L.GetString("继承遗产"),
            L.Format("你继承了你{0}的一笔遗产，共计{1}元", dead.LocAppellation, amount),
            Display.AddLast
        );
        HistoryRecord.Append(L.Format("我继承了我{0}的一笔遗产，共计{1}元", dead.LocAppellation, amount));
        // The account was raised directly above, so the change passed here is zero; passing the
        // amount would count it twice.
        UserInfo.Instance.UpdateMoney(0);
    }

    private static AssetData[] Estate(Person person) =>
        [.. person.Cars, .. person.Yachts, .. person.RealEstates, .. person.Aircraft, .. person.LivingPets()];

    private static void ClearAssets(Person person)
    {
        person.Cars.Clear();
        person.Yachts.Clear();
        person.RealEstates.Clear();
        person.Aircraft.Clear();
        // This removes the dead pets too, although only living ones are part of the estate.
        person.Pets.Clear();
    }

    private static void HandOver(Person dead, AssetData[] assets, Func<Person> nextReceiver)
    {
        var allocation = new AssetAllocation();
        foreach (var asset in assets)
            allocation.Distribution(nextReceiver(), asset);
        foreach (var (id, share) in allocation.GetResult())
        {
            // The allocation holds ids, not persons; a share whose id finds nobody is passed over
            // without a report.
            if (PersonCollection.Instance.FindPerson(id) is not { } receiver)
                continue;
            foreach (var asset in share)
                receiver.AddAsset(asset);
            Report(dead, receiver, share);
        }
    }

    /// <summary>
    /// The wording depends on the player's part: as the dead, as a bystander or as the receiver.
    /// Only a receiving player also sees a dialog for each asset.
    /// </summary>
    private static void Report(Person dead, Person receiver, List<AssetData> share)
    {
        var names = L.Join(share.Select(a => a is PetData pet ? pet.NickName : a.Name));
        if (dead.IsMe())
        {
            HistoryRecord.Append(L.Format("我的{0}{1}继承了我的{2}", receiver.LocAppellation, receiver.Name, names));
            return;
        }
        if (!receiver.IsMe())
        {
            HistoryRecord.Append(
                L.Format(
                    "我的{0}{1}继承了我{2}{3}的{4}",
                    receiver.LocAppellation,
                    receiver.Name,
                    dead.LocAppellation,
                    dead.Name,
                    names
                )
            );
            return;
        }
        HistoryRecord.Append(L.Format("我继承了我{0}{1}的{2}", dead.LocAppellation, dead.Name, names));
        foreach (var asset in share)
            Dialog.ShowInheritAssetDialog(asset, dead);
    }
}
