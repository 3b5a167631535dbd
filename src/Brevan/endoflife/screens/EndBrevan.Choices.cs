/*
 * Queues the two dialogs around the end of a life: one confirms ending it, the other asks how to
 * go on. When Successors returns a non-empty list, OfferHeirs adds a dropdown and an option to
 * continue as the chosen heir; a null or empty list gets a plain question instead. Rebirth, a new
 * life and cancel follow in both cases.
 */
namespace Brevan;

public sealed partial class EndBrevan
{
    /// <summary>Asks whether the player really wants to end this life.</summary>
    public void EndLife() =>
        Dialog
            .Options(DialogStyle.General, L.GetString("你确定吗？"), L.GetString("结束这一生"))
            .Line(L.GetString("你不再眷恋这个世界了吗？"))
            .Option(L.GetString("结束这一生"), () => UserInfo.Instance.Me.Dead(L.GetString("结束这一生")))
            .Cancel(L.GetString("我再想想"))
            .Queue();

    /// <summary>Asks the dead player how to go on.</summary>
    public void ContinueOrNewLife()
    {
        var me = UserInfo.Instance.Me;
        var dialog = Dialog.Options(DialogStyle.Reborn, L.GetString("人生"), L.GetString("新人生"));
        if (me.Successors() is { Count: > 0 } heirs)
            OfferHeirs(dialog, me, heirs);
        else
            dialog.Line(L.GetString("你确定要开始新人生吗？"));
        dialog
            .Option(L.GetString("重生"), Rebirth)
            .Option(L.GetString("开始新人生"), () => NewLifeStartWithAd())
            .Cancel(L.GetString("我再想想"))
            .Queue();
    }

    private void OfferHeirs(DialogBuilder dialog, Person me, List<Person> heirs)
    {
        dialog
            .Line(L.GetString("你可以选择成为下列角色、开始新的一生、重生"))
            .Dropdown(
                heirs.ConvertAll(heir => L.Format("{0} {1} {2}岁", heir.LocAppellation, heir.Name, heir.Age)),
                out var list
            )
            .Option(Become(0), () => ContinueAs(me, heirs[list.Index]));
        // The label is found by its text, so the option must already be added. Choosing index 1
        // then rewrites it with the second heir's name, while the option itself reads list.Index
        // only when clicked.
        var caption = dialog.Element.Tree().OfType<Label>().Last(label => label.Text == Become(0));
        list.Changed += index => caption.Text = Become(index);

        string Become(int index) => L.Format("成为{0}", heirs[index].Name);
    }
}
