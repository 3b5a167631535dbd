namespace Brevan;

/// <summary>The parent of all dialogs. It dims the screen through the frames between one dialog and the next.</summary>
internal sealed class DialogLayer : Element
{
    protected override void OnChildrenChanged()
    {
        Modal = All.Count > 0;
        Fill = Modal ? Theme.Scrim : Color.Clear;
    }
}
