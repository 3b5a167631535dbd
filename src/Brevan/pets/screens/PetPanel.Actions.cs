/*
 * Builds the dialogs for playing with, renaming, sterilising, selling and abandoning a pet, and
 * carries out what the player picks. ShowPetDialog is the hub: its buttons either act at once or
 * open a second dialog whose confirming button does the work. Selling and abandoning take the pet
 * out of Me.Pets first, and money, morals and history follow only if that succeeded. Giving a pet
 * away is left to TransferPanel, which receives Refesh as a callback.
 */
namespace Brevan;

// What can be done with one pet. It is static, since a story that brings a pet has it named while the panel is closed.
public sealed partial class PetPanel
{
    /// <summary>
    /// Positive here and negated where it is charged, so 10 takes ten points off.
    /// </summary>
    private const int MoralCostOfAbandoning = 10;

    public static void ShowPetDialog(PetData pet)
    {
        var dialog = PetLines
            .Profile(pet)
            .Attributes(pet)
            .Option(L.GetString("玩耍"), () => SpendTimeWithPet(pet))
            .Option(L.GetString("改名"), () => ChangePetName(pet));
        // The builder changes itself and returns itself, so the result can be dropped. The check
        // is made while the dialog is built, and a pet that fails it gets no button rather than a
        // grey one.
        if (PetCare.CanBeSterilised(pet))
            dialog.Option(L.GetString("绝育"), () => Sterilise(pet));
        dialog
            .Option(L.GetString("赠送"), () => Of<TransferPanel>().ShowTransferPanel(pet, Refesh))
            .Option(L.GetString("售卖"), () => SellPet(pet))
            .Option(L.GetString("抛弃"), () => ConfirmAbandoning(pet))
            .Queue();
    }

    public static void SpendTimeWithPet(PetData pet)
    {
        // The saved name of the category is in the language that was played when the pet came.
        if ((Database.GetDatabase<PetDatabase>().FindPetCollectionByType(pet.Type) ?? pet.Category) is not { } category)
            return;
        // An empty or missing text skips only the dialog and the history entry; the play below
        // still counts.
        if (category.RandomAccompanyWay() is { Length: > 0 } way)
        {
            var (band, title) = (L.GetString("家庭"), L.GetString("玩耍"));
            Dialog.ShowTapDialog(band, title, Utility.Text.Format(way, pet.NickName), DialogStyle.Family);
            HistoryRecord.Append(Utility.Text.Format(Voice.FirstPerson(way), pet.NickName));
        }
        PetCare.Play(pet, category);
        Refesh();
    }

    /// <summary>
    /// The out variable is the input field, not its text: the lambda reads name.Text once the
    /// button is pressed, so Rename gets what was typed and not the nickname filled in here.
    /// </summary>
    public static void ChangePetName(PetData pet) =>
        PetOptions(L.GetString("更改名称"))
            .Picture(pet.Species?.Icon)
            .Line(L.GetString("请将想要更改的名称写在下面"))
            .Input(pet.NickName, out var name)
            .Option(L.GetString("决定好了"), () => Rename(pet, name.Text))
            .Cancel(L.GetString("让我想想"))
            .Queue();

    public static void SellPet(PetData pet)
    {
        if (PetCare.IsTooYoungToSell(pet))
        {
            Dialog.ShowResultDialog(L.GetString("售卖"), L.GetString("它还太小，没人买"), Display.AddLast);
            return;
        }

        // Worked out once and captured, so the player is paid the price that the dialog showed.
        var price = PetCare.SalePrice(pet);
        PetOptions(L.GetString("出售"))
            .Picture(pet.Species?.Icon)
            .Line(L.Format("你的{0}可怜巴巴的看着你，并不知道你准备做什么", pet.NickName))
            .Line(L.Format("当前售价：¥{0}", price))
            .Option(L.GetString("决定好了"), () => Sell(pet, price))
            .Cancel(L.GetString("让我想想"))
            .Queue();
    }

    private static void Sell(PetData pet, long price)
    {
        // Remove is also the test: for a pet that is no longer in the list it returns false, and
        // no money is paid.
        if (!Me.Pets.Remove(pet))
            return;
        Player.UpdateMoney(price);
        var notice = L.Format("你出售了{0},获得了¥{1}", pet.NickName, price);
        Dialog.ShowTapDialog(L.GetString("宠物"), L.GetString("出售"), notice, DialogStyle.Assets);
        HistoryRecord.Append(L.Format("我出售了{0},获得了¥{1}", pet.NickName, price));
        Refesh();
    }

    private static void Rename(PetData pet, string name)
    {
        if (Dialog.RefusesBlankName(name) || Dialog.RefusesBadWord(name))
            return;
        // Length counts UTF-16 units, and a name of exactly LongestNickName passes.
        if (name.Length > PetCare.LongestNickName)
        {
            var reason = Dialog.TooLong(L.GetString("该名字太长，无法更改"), PetCare.LongestNickName);
            Dialog.ShowTapDialog(L.GetString("抱歉"), L.GetString("改名"), reason, DialogStyle.General);
        }
        else if (name != pet.NickName)
        {
            // Must come before the assignment, because the entry quotes the old nickname.
            HistoryRecord.Append(L.Format("我把{0}的名字改成了{1}", pet.NickName, name));
            pet.NickName = name;
            Refesh();
        }
    }

    private static void Sterilise(PetData pet)
    {
        pet.IsSterilization = true;
        var notice = L.Format("你的{0}对着自己的下面发了很长时间的呆", pet.NickName);
        Dialog.ShowTapDialog(L.GetString("宠物"), L.GetString("绝育"), notice, DialogStyle.General);
        HistoryRecord.Append(L.Format("我带着{0}去做了绝育手术", pet.NickName));
    }

    /// <summary>
    /// The two labels go in untranslated, since ShowConfirmDialog passes them through L.GetString
    /// itself, while title and content are shown as given. Backing out reopens the pet's dialog.
    /// </summary>
    private static void ConfirmAbandoning(PetData pet) =>
        Dialog.ShowConfirmDialog(
            L.GetString("哦漏！"),
            L.Format("你确定要和抛弃{0}吗?", pet.NickName),
            confirmAction: () => Abandon(pet),
            cancelAction: () => ShowPetDialog(pet),
            "确定",
            "我再想想"
        );

    private static void Abandon(PetData pet)
    {
        if (!Me.Pets.Remove(pet))
            return;
        Player.UpdateMoral(-MoralCostOfAbandoning);
        HistoryRecord.Append(L.Format("你抛弃了{0}岁的{1}", pet.Age, pet.NickName));
        Dialog.ShowResultDialog(L.GetString("坏人"), L.Format("你残忍的抛弃了{0}", pet.NickName), Display.AddLast);
        Refesh();
    }
}
