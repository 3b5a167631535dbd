/*
 * Types each sample into each name field and presses the confirming button. The field decides
 * which dialog is opened and which delegate reads the stored name. The test works out the notice
 * to expect: if there is one, the stored name must be unchanged, and otherwise it must equal what
 * the input field held.
 */
namespace Brevan.Tests;

/// <summary>Whatever is typed into a name, the game refuses it in words or takes it as it was typed.</summary>
public sealed class TypedNameTests : PlayerTest
{
    private static readonly string[] s_Typed =
    [
        "",
        "   ",
        new('砚', 10_000),
        "../../x",
        "<b>x</b>",
        "{0}{1}",
        "🐉😀",
        "a\u0007\u001b[31m\nb",
    ];

    private static readonly string[] s_Fields = ["child", "newborn pet", "bought pet", "pet", "own name", "upload"];

    public static TheoryData<string, string> Cases => Every.Pair(s_Fields, s_Typed);

    [Theory]
    [MemberData(nameof(Cases))]
    public void ANameIsRefusedInWordsOrKeptLiterally(string field, string typed)
    {
        var pet = new PetData
        {
            Name = "猫",
            Type = "猫",
            NickName = "年糕",
        };
        var child = new Person(Gender.Female, 0, Me, null);
        var tomb = new TombInfo();
        // A delegate, because the name is read once before typing and again after confirming.
        Func<string?> name = field switch
        {
            "child" => () => child.FirstName,
            "own name" => () => Me.FirstName,
            "upload" => () => tomb.SaveName,
            _ => () => pet.NickName,
        };
        var before = name();
        Me.Pets.Add(pet);
        Open(
            field switch
            {
                "child" => () => Dialog.ShowBornDialog(child, "出生啦！", "取个名字吧"),
                "newborn pet" => () => Dialog.ShowPetBornDialog(pet),
                "bought pet" => () => PetStoreDetailPanel.BuyPetResult(pet),
                "pet" => () => PetPanel.ChangePetName(pet),
                "own name" => PoliceStationPanel.ChangeFirstName,
                _ => () => Dialog.ConformForUploadSaveDialog(tomb),
            }
        );
        // The index that the next record will get, used below to find the one that confirming
        // adds.
        var records = Player.Records.Count;
        Game.Type(typed);
        var held = Game.Reachable<InputField>()[0].Text;
        Game.Press(field == "upload" ? "确定" : "决定好了");

        // Blank text and emoji, found by their surrogates, are refused everywhere. More than 100
        // characters are refused except for "upload", where the 10,000 are cut to the field's
        // capacity instead.
        var notice =
            typed.Trim() == "" ? "不能为空"
            : typed.Length > 100 && field != "upload" ? "该名字太长"
            : typed.Any(char.IsSurrogate) ? "表情符号"
            : null;
        if (notice != null)
        {
            Assert.Equal(before, name());
            Assert.True(Game.Shows(notice), string.Join(" | ", Game.Texts));
            return;
        }
        // Only the control characters go, not the rest of an escape sequence: the last sample
        // becomes a[31mb.
        var literal = string.Concat(typed.Where(each => !char.IsControl(each)));
        Assert.Equal(literal[..Math.Min(literal.Length, InputField.Capacity)], held);
        Assert.Equal(held, name());
        if (field != "upload")
            Assert.Contains(held, Player.Records[records]);
    }
}
