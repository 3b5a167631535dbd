/*
 * Looks a story up by its id among the trees of one language, starts a game in that language and
 * saves one picture for each node that is shown as a dialog. Show does the staging and hands
 * control to a callback while the dialog is open, so other callers can take the picture their own
 * way.
 */
namespace Brevan.Tools;

/// <summary>Paints each dialog of one story as a player would see it.</summary>
public sealed class PreviewCommand : ICommand
{
    public string Name => "preview";
    public string Usage => "ID --out DIR [--language L]  Paints each dialog of a story to PNG.";

    public bool Run(Arguments arguments)
    {
        var id = arguments.Subject ?? throw new UsageException("preview needs the id of a story.");
        var folder = Directory.CreateDirectory(
            arguments.Text("--out") ?? throw new UsageException("preview needs --out DIR.")
        );
        var language = arguments.Choice("--language", SystemLanguage.ChineseSimplified);
        var tree =
            ForestSource
                .All(HeadlessGame.Content, language)
                .SelectMany(forest => forest.Trees)
                .FirstOrDefault(tree => tree.Key == id)
            ?? throw new UsageException($"No story has the id {id}, or it has a fault: run the stories command.");

        using var game = HeadlessGame.Start(language: language);
        List<string> files = [];
        foreach (var node in tree.Nodes.Where(node => node.Data.EventShowWay == ShowWay.Dialog))
        {
            // Numbers count dialogs only, from 01, so nodes shown another way leave no gap. The
            // path is added first because the callback reads it back as files[^1].
            files.Add(Path.Combine(folder.FullName, $"{id}-{files.Count + 1:00}.png"));
            Show(game, node, () => File.WriteAllBytes(files[^1], HeadlessGame.Painter.Screenshot(game.Stage)));
        }
        arguments.Print(new { files }, files);
        return true;
    }

    /// <summary>Shows a node's dialog for a look, with every option whatever its conditions, and runs no result.</summary>
    public static void Show(HeadlessGame game, Node node, Action look)
    {
        // Works on a copy, so the story's own node keeps its results and conditions. Options
        // marked How.Until are left out.
        var copy = new Node(node.Data with { Results = [] });
        foreach (var option in node.Children.Where(child => child.Data.How != How.Until))
            copy.Add(new Node(option.Data with { How = How.None }));
        EventTimeline.Instance().ProgressEvent(null, copy, AnimType.Scale, null);
        game.Settle();
        look();
        // Closed and settled again so that the next dialog starts from an empty screen.
        Dialog.CloseAll();
        game.Settle();
    }
}
