namespace Brevan.Tools;

/// <summary>The stories that are hardest to lay out: the longest text, the longest label and the most buttons.</summary>
public sealed class StoriesTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        var dialogs = ForestSource
            .All(HeadlessGame.Content, LocalizationManager.Instance.PlayerLanguage)
            .SelectMany(forest => forest.Trees)
            .SelectMany(tree => tree.Nodes)
            .Where(node => node.Data.EventShowWay == ShowWay.Dialog)
            .ToList();
        Show("longest-text", node => node.Data.Content.Length);
        Show("longest-label", node => node.Children.Max(child => (int?)child.Data.Title.Length) ?? 0);
        Show("most-options", node => node.Children.DistinctBy(child => child.Data.Title).Count());

        void Show(string name, Func<Node, int> measure) =>
            PreviewCommand.Show(game, dialogs.MaxBy(measure)!, () => shoot(name));
    }
}
