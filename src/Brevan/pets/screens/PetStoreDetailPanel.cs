namespace Brevan;

/// <summary>The second screen of the pet store: one animal of every species of a kind.</summary>
public sealed class PetStoreDetailPanel : ListPanel
{
    private string m_Category = "";

    public IReadOnlyList<PetOffer> Offers { get; private set; } = [];

    protected override string Title => m_Category;

    private static UserInfo Player => UserInfo.Instance;

    /// <summary>The species with its sex, in the order of each language: "金鱼 母", "Female Goldfish".</summary>
    public static string Caption(PetOffer offer) =>
        L.Format(offer.Gender == Gender.Male ? "{0} 公" : "{0} 母", offer.Species.Name);

    /// <summary>Opens the list. Its offers stand until the next opening.</summary>
    public void ShowFor(PetCollection category)
    {
        m_Category = category.Name;
        Offers = category.Pets.ConvertAll(species => PetOffer.Draw(category, species));
        ShowPanel();
    }

    public static void ShowPetDetailDialog(Pet species, PetData candidate) =>
        Dialog
            .Options(DialogStyle.Assets, band: L.GetString("宠物"), title: species.Name)
            .Picture(species.Icon, 200)
            .Line(species.Introduction)
            .Line(L.Format("性别：{0}", PetLines.Sex(candidate.Gender)))
            .Line(L.Format("价格：{0}", Widgets.Money(candidate.Price)))
            .Line(L.Format("每年花费：{0}", Widgets.Money(species.YearExpense)))
            .Option(L.GetString("购买"), () => Buy(candidate))
            .Cancel(L.GetString("我再想想"))
            .Queue();

    public static void BuyPetResult(PetData pet) =>
        Dialog
            .Options(DialogStyle.Family, band: L.GetString("家庭"), title: L.GetString("新宠物"))
            .Picture(pet.Species?.Icon)
            .Line(L.Format("你买了一只{0}，给它取个名字吧", pet.Name))
            .Input(pet.NickName, out var name)
            .OptionIf(L.GetString("决定好了"), () => TryName(pet, name.Text))
            .Queue();

    protected override Element Header() => Asset.Wallet();

    protected override IEnumerable<ListRow> Rows() =>
        Offers.Select(offer => new ListRow(
            offer.Species.Icon,
            Caption(offer),
            () => ShowPetDetailDialog(offer.Species, offer.NewCandidate())
        )
        {
            Detail = PetLines.Age(m_Category, offer.Age),
            Value = Widgets.Money(offer.Price),
        });

    private static void Buy(PetData pet)
    {
        if (!Player.TryPay(pet.Price))
            return;
        // It is the player's from the payment on, so that leaving the game before naming it does not lose it.
        Player.Me.Pets.Add(pet);
        BuyPetResult(pet);
    }

    private static bool TryName(PetData pet, string name)
    {
        if (
            Dialog.RefusesBlankName(name)
            || Dialog.RefusesBadWord(name)
            || Dialog.RefusesLongName(name, PetCare.LongestNickName)
        )
            return false;
        pet.NickName = name;
        HistoryRecord.Append(L.Format("我买了一只{0}，我们决定给它取名{1}！", pet.Name, name));
        return true;
    }
}
