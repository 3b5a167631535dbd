namespace Brevan;

/// <summary>The table of dialog skins.</summary>
public sealed class DialogStyleDatabase
{
    public Dictionary<DialogStyle, DialogStyleData> DialogStyleDatas = [];

    public static DialogStyleDatabase Instance => Database.GetDatabaseNoLocalization<DialogStyleDatabase>();

    /// <summary>The skin of a style, or the general one when the table lacks it.</summary>
    public DialogStyleData GetDialogStyle(DialogStyle style) =>
        DialogStyleDatas.GetValueOrDefault(style) ?? DialogStyleDatas[DialogStyle.General];
}
