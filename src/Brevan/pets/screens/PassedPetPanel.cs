/*
 * Lists the player's pets marked as scrapped, which stay in the same list as the living ones.
 * Choosing a row opens the pet's profile, and from there a visit to the grave draws one text,
 * writes it to the history and shows it.
 */
namespace Brevan;

/// <summary>The player's pets that have died, and the visit to a grave.</summary>
public sealed class PassedPetPanel : ListPanel
{
    private static readonly Sprite s_Grave = new("UI/Icon/People/Female/Dead/01");

    protected override string Title => L.GetString("逝去的宠物");
    protected override string EmptyText => L.GetString("还没有宠物离开过你");

    public static void ShowPetDialog(PetData pet) =>
        PetLines.Profile(pet).Option(L.GetString("扫墓"), () => SweepingTheGrave(pet)).Queue();

    public static void SweepingTheGrave(PetData pet)
    {
        // Without any grave texts the visit does nothing: no history entry and no dialog.
        if (Database.Find<TextDatabase>() is not { PetSweepingTheGrave: not [] } texts)
            return;
        var visit = texts.RandomPetSweepingTheGrave();
        // The same drawn text serves the history and the dialog; for the history it is put into
        // the first person before the names are filled in.
        HistoryRecord.Append(Fill(Voice.FirstPerson(visit)));
        Dialog.ShowTapDialog(L.GetString("家庭"), L.GetString("扫墓"), Fill(visit), DialogStyle.Family);

        string Fill(string text) => Utility.Text.Format(text, pet.Name, pet.NickName);
    }

    protected override IEnumerable<ListRow> Rows() =>
        UserInfo
            .Instance.Me.Pets.Where(pet => pet.Scrapped)
            .Select(pet => new ListRow(s_Grave, PetLines.Caption(pet), () => ShowPetDialog(pet)));
}
