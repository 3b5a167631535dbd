/*
 * Builds the dialogs for scrapped or inherited assets and for the death and birth of pets. Each
 * method words its text through L and queues a dialog, so the player's answer arrives later in a
 * callback. History lines are written in those callbacks, not when the dialog is built. The asset
 * notices share ShowAssetNotice and have nothing to answer.
 */
namespace Brevan;

// What the years do to the player's vehicles and pets, and what the dead leave behind.
public sealed partial class Dialog
{
    public static void ShowScrappedDialog(AssetData assetData)
    {
        // The runtime type picks the wording; an asset of another type still gets the notice, with
        // an empty line.
        var line = assetData switch
        {
            CarData => L.Format("你的车辆{0}报废了", assetData.Name),
            YachtData => L.Format("你的船{0}报废了", assetData.Name),
            AircraftData => L.Format("你的私人飞机{0}报废了", assetData.Name),
            _ => "",
        };
        ShowAssetNotice(L.GetString("报废"), assetData, line);
    }

    public static void ShowInheritAssetDialog(AssetData assetData, Person person)
    {
        // A pet goes by its nickname, because its Name is shared by its whole litter.
        var name = assetData is PetData pet ? pet.NickName : assetData.Name;
        var line = L.Format("你继承了你{0}{1}的{2}", person.LocAppellation, person.Name, name);
        ShowAssetNotice(L.GetString("继承"), assetData, line);
    }

    public static void ShowPetDeathDialog(PetData petData)
    {
        // The lines shared with a relative's death number the name {1}, so that they can be translated for a pet.
        var (age, name) = (petData.Age, petData.NickName);
        // Runs while the dialog is being built, so the loss counts whichever farewell is chosen.
        Bereavement.LosePet(UserInfo.Instance);
        Options(DialogStyle.Death, L.GetString("人生"), L.GetString("噩耗"))
            .Picture(petData.Species?.Icon, gray: true)
            .Line(L.Format("你的{1}去世了，享年{0}岁", age, name))
            .Option(L.GetString("举行葬礼"), () => Record(L.Format("我给{0}举行了葬礼", name)))
            .Option(L.GetString("埋葬它"), () => Record(L.Format("我参加了{1}的葬礼", age, name)))
            .Option(L.GetString("丢弃"), () => Record(L.Format("我把{0}扔在了外面", name)))
            .Queue();

        // Shared by the three farewells: the death goes into the history first, then what was done
        // with the body. Neither is written until an option is picked.
        void Record(string farewell)
        {
            HistoryRecord.Append(L.Format("我的{1}去世了，享年{0}岁", age, name));
            HistoryRecord.Append(farewell);
        }
    }

    public static void ShowPetStartBornDialog(PetData petData, int bornNum) =>
        Options(DialogStyle.Family, L.GetString("宠物出生了"), L.GetString("出生了"))
            .Line(L.Format("你的{0}生了{1}个幼崽", petData.NickName, bornNum))
            .Option(
                L.GetString("确定"),
                () => HistoryRecord.Append(L.Format("我的{0}生了{1}个幼崽！", petData.NickName, bornNum))
            )
            .Queue();

    public static void ShowPetBornDialog(PetData petData) =>
        Options(DialogStyle.Family, L.GetString("宠物出生了"), L.GetString("出生了"))
            .Line(L.Format("给你的{0}取个名吧！", petData.Type.ToLowerInvariant()))
            .Input(petData.NickName, out var name)
            .Bar(L.GetString("心情"), petData.Happiness)
            .Bar(L.GetString("关系"), petData.Relationship)
            .Bar(L.GetString("健康"), petData.Health)
            .OptionIf(L.GetString("决定好了"), () => TryNameNewbornPet(petData, name.Text))
            .Queue();

    private static bool TryNameNewbornPet(PetData pet, string name)
    {
        // The checks stop at the first refusal, so only one complaint is shown and the pet keeps
        // its old nickname. A name of 10 characters passes; 11 is refused.
        if (RefusesBlankName(name) || RefusesBadWord(name) || RefusesLongName(name, PetCare.LongestNickName))
            return false;
        pet.NickName = name;
        HistoryRecord.Append(L.Format("我的{0}诞生了，我决定给它取名{1}！", pet.Type.ToLowerInvariant(), name));
        return true;
    }

    private static void ShowAssetNotice(string title, AssetData asset, string line) =>
        Notice(DialogStyle.Assets, L.GetString("通知"), title)
            .Picture(SpriteDatabase.Instance.GetSprite(asset))
            .Line(line)
            .Queue();
}
