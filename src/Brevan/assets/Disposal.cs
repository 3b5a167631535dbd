namespace Brevan;

/// <summary>Parting with a possession: the sale's money, the loan that holds back a gift, and the heir of the will.</summary>
public static class Disposal
{
    /// <summary>Takes a possession from its owner for a sale; false when it is no longer theirs.</summary>
    public static bool Withdraw(Person owner, AssetData assetData)
    {
        if (!owner.Owns(assetData))
            return false;
        owner.RemoveAsset(assetData);
        return true;
    }

    /// <summary>Pays the value of something sold. A loan that paid for it stays open.</summary>
    public static void PaySale(UserInfo seller, long value) => seller.UpdateMoney(value);

    /// <summary>A possession cannot be given while the loan that paid for this very one is open.</summary>
    public static bool GiftBlocked(Person owner, AssetData assetData) =>
        owner.BankAccount.Loans.Exists(loan => loan.AssetId == assetData.AssetId);

    /// <summary>Names the heir of everything, or with none the statutory rule.</summary>
    public static void NameBeneficiary(UserInfo player, Person? heir) =>
        player.BeneficiaryId = heir?.InstanceID ?? UserInfo.NoBeneficiary;
}
