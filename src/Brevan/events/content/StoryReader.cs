/*
 * Builds a Tree from one parsed story, working from the root downwards. Read checks the story's
 * keys and id, ReadNode makes a node with its Event, and AddGroup hangs each option or sequel
 * beneath it by calling ReadNode again. The parent's style is handed down as the default at each
 * step. A fault throws, so a half-built tree is not returned.
 */
namespace Brevan;

/// <summary>Turns one written story into its tree, in one language. docs/writing.md describes the format.</summary>
public sealed class StoryReader(ContentBinder binder)
{
    /// <summary>
    /// Also limits how often one child is repeated in its parent's Children, because Node.Add
    /// stores a weight as repetitions.
    /// </summary>
    private const int HeaviestWeight = 100;

    private static readonly string[] s_Shared = ["style", "when", "do"];
    /// <summary>
    /// Must stay below s_Shared: static fields are initialized in the order they are written, and
    /// this one spreads the other.
    /// </summary>
    private static readonly string[] s_Body = [.. s_Shared, "sound", "text", "history", "options", "later"];

    public Tree Read(string forestName, ContentNode story)
    {
        binder.RejectUnknown(story, [.. s_Body, "id", "title"]);
        var id = story["id"]?.AsText() ?? throw story.Error("a story needs an id");
        return new Tree(forestName, id, ReadNode([story], DialogStyle.General, How.None));
    }

    /// <param name="layers">The node itself, after the option that it is an outcome of, whose keys it shares.</param>
    private Node ReadNode(ContentNode[] layers, DialogStyle inherited, How how)
    {
        var own = layers[^1];
        var conditions = ListOf<ConditionMethod>(layers, "when");
        // The last layer with a style wins, so an outcome overrides its option; with none, the
        // inherited style applies.
        var style = layers.Select(layer => layer["style"]).LastOrDefault(value => value is not null);
        // The title comes from the first layer because the outcomes of an option share its label,
        // while text, history and sound come from the node itself. An option without conditions
        // changes from If to None, but a sequel keeps Until. A node without a text is shown only
        // as history.
        var data = new Event
        {
            Title = Text(layers[0], "title"),
            Content = Text(own, "text"),
            HistoryDescription = Text(own, "history"),
            ConditionMethods = conditions,
            How = how == How.If && conditions.Count == 0 ? How.None : how,
            Results = ListOf<Result>(layers, "do").ConvertAll(result => result.ToFunction()),
            EventShowWay = own["text"] is null ? ShowWay.HistoryRecord : ShowWay.Dialog,
            Audio = own["sound"] is { } sound ? binder.Read<AudioEnum>(sound) : AudioEnum.None,
            Style = style is null ? inherited : binder.Read<DialogStyle>(style),
        };
        if (data is { Title: "", EventShowWay: ShowWay.Dialog })
            throw own.Error("a node with a text needs a title");

        var node = new Node(data) { Source = own.Place() };
        foreach (var option in own["options"]?.AsList() ?? [])
            AddGroup(node, option, How.If);
        foreach (var sequel in own["later"]?.AsList() ?? [])
            AddGroup(node, sequel, How.Until);
        return node;
    }

    private void AddGroup(Node parent, ContentNode option, How how)
    {
        var title = option["title"] is null ? throw option.Error("an option or a sequel needs a title") : Text(option, "title");
        // Runs before this group adds its own children, so outcomes of one option can share a
        // title. Titles are compared after translation, and sequels are checked against the
        // options, which were added first.
        if (parent.Children.Exists(child => child.Data.Title == title))
            throw option.Error($"the title \"{title}\" is used twice here; alternatives go under outcomes");

        if (option["outcomes"] is not { } outcomes)
        {
            binder.RejectUnknown(option, [.. s_Body, "title"]);
            parent.Add(ReadNode([option], parent.Data.Style, how));
            return;
        }
        // With outcomes, the option holds only what they share; its own text, sound, options or
        // sequels belong under an outcome.
        binder.RejectUnknown(option, [.. s_Shared, "title", "outcomes"]);
        foreach (var outcome in outcomes.AsList())
        {
            binder.RejectUnknown(outcome, [.. s_Body, "weight"]);
            // Conditions and results of the option come before those of the outcome. Weights 3 and
            // 1 leave four entries in Children, three of them the first outcome.
            parent.Add(ReadNode([option, outcome], parent.Data.Style, how), Weight(outcome["weight"]));
        }
    }

    /// <summary>
    /// A missing weight counts as 1; 0 and 101 are both rejected.
    /// </summary>
    private int Weight(ContentNode? weight) =>
        weight is null ? 1
        : binder.Read<int>(weight) is >= 1 and <= HeaviestWeight and var value ? value
        : throw weight.Expected($"a weight from 1 to {HeaviestWeight}");

    private string Text(ContentNode node, string key) => node[key] is { } text ? binder.Text(text) : "";

    private List<T> ListOf<T>(ContentNode[] layers, string key) =>
        [.. layers.SelectMany(layer => layer[key]?.AsList() ?? []).Select(binder.Read<T>)];
}
