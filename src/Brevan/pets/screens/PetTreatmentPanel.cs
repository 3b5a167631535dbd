/*
 * Lists the living pets that a subclass accepts through Takes, and sells treatments for them. A
 * row opens ShowCosmetologyDialog, whose confirming button hands the chosen item to
 * ShowPetCosmetologyResult, which charges, treats, redraws and reports. Subclasses supply the
 * filter and the wording, while header and rows are sealed.
 */
namespace Brevan;

/// <summary>A list of animals, each of which can be given paid treatments as often as the money lasts.</summary>
public abstract class PetTreatmentPanel : ListPanel
{
    public List<PetData> Animals => Player.Me.LivingPets().FindAll(Takes);

    protected abstract string Prompt { get; }
    protected abstract string NothingOnOffer { get; }

    private static UserInfo Player => UserInfo.Instance;

    public void ShowCosmetologyDialog(PetData pet)
    {
        // The dropdown below is filled from this list in the same order, so list.Index is also the
        // index into items. An empty list would leave nothing to index, so it ends in a notice
        // instead.
        var items = PetCare.Treatments(pet);
        if (items.Count == 0)
        {
            Dialog.ShowResultDialog(Title, NothingOnOffer, Display.AddLast);
            return;
        }
        Dialog
            .Options(DialogStyle.Activity, band: Title, title: pet.NickName)
            .Attributes(pet)
            .Line(Prompt)
            .Dropdown(items.Select(item => $"{item.Name} {Widgets.Money(item.Cost)}"), out var list)
            .Option(L.GetString("选好了"), () => ShowPetCosmetologyResult(pet, items[list.Index]))
            .Cancel(L.GetString("我再想想"))
            .Queue();
    }

    /// <summary>Pays for a treatment and gives it.</summary>
    public void ShowPetCosmetologyResult(PetData pet, PetCosmetology item)
    {
        if (!Player.TryPay(item.Cost))
            return;
        // Runs before the notice is built, so that the attributes shown there are those after the
        // treatment.
        PetCare.Treat(Player, pet, item);
        Refresh();
        Dialog
            .Notice(DialogStyle.Activity, band: Title, title: L.GetString("美好的生活"))
            .Line(L.Format("你花了¥{0}带着你的{1}做了{2}", item.Cost, pet.NickName, item.Name))
            .Attributes(pet)
            .Queue();
        HistoryRecord.Append(L.Format("我花了¥{0}带着我的{1}做了{2}", item.Cost, pet.NickName, item.Name));
    }

    protected abstract bool Takes(PetData pet);

    protected sealed override Element Header() => Asset.Wallet();

    protected sealed override IEnumerable<ListRow> Rows() =>
        Animals.Select(pet =>
            PetLines.Row(pet, () => ShowCosmetologyDialog(pet)) with
            {
                Bar = PetLines.Merit(pet).Value,
            }
        );
}
