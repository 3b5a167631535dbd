using System.Runtime.InteropServices;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Brevan;

/// <summary>Turns the text of a YAML file into nodes.</summary>
internal sealed class YamlFile(string file, TextReader text, Action<ContentProblem> report)
{
    private readonly Parser m_Parser = new(text);
    private readonly Dictionary<AnchorName, ContentNode> m_Anchors = [];

    /// <summary>One string for each text written more than once, such as every key of a kind.</summary>
    private readonly Dictionary<string, string> m_Texts = [];

    /// <summary>Builds the library's pattern for the names of anchors, which every parse needs and the first one waits for.</summary>
    public static void Prepare() => _ = AnchorName.Empty;

    /// <returns>Null, and a report, when the text is no YAML.</returns>
    public ContentNode? Parse()
    {
        try
        {
            m_Parser.Consume<StreamStart>();
            if (!m_Parser.TryConsume<DocumentStart>(out _))
                return new ContentNode(file, 1);
            var root = Node();
            m_Parser.Consume<DocumentEnd>();
            m_Parser.Consume<StreamEnd>();
            return root;
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            var place = (error as YamlException)?.Start ?? m_Parser.Current?.End ?? Mark.Empty;
            report(new ContentProblem(file, (int)place.Line, "expected well-formed YAML: " + error.Message));
            return null;
        }
    }

    private ContentNode Node()
    {
        if (m_Parser.TryConsume<AnchorAlias>(out var alias))
            return m_Anchors.GetValueOrDefault(alias.Value) ?? throw new YamlException(alias.Start, alias.End, $"no anchor is named {alias.Value}");

        var start = m_Parser.Consume<NodeEvent>();
        var (line, column) = ((int)start.Start.Line, (int)start.Start.Column);
        ContentNode node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new(file, line, column),
            Scalar scalar => new(file, line, column) { Text = Shared(scalar.Value) },
            SequenceStart => new(file, line, column) { Items = Items() },
            _ => Mapping(start.Start),
        };
        if (!start.Anchor.IsEmpty)
            m_Anchors[start.Anchor] = node;
        return node;
    }

    private string Shared(string text) => CollectionsMarshal.GetValueRefOrAddDefault(m_Texts, text, out _) ??= text;

    private ContentNode[] Items()
    {
        List<ContentNode> items = [];
        while (!m_Parser.TryConsume<SequenceEnd>(out _))
            items.Add(Node());
        return [.. items];
    }

    /// <summary>A mapping written as <c>[Name: value]</c> starts with no mark of its own: it stands where its first key does.</summary>
    private ContentNode Mapping(Mark start)
    {
        var entries = Entries();
        var place = start.Line > 0 || entries.Length == 0 ? (Line: (int)start.Line, Column: (int)start.Column) : (entries[0].Item1.Line, entries[0].Item1.Column);
        return new ContentNode(file, place.Line, place.Column) { Entries = entries };
    }

    private (ContentNode, ContentNode)[] Entries()
    {
        List<(ContentNode, ContentNode)> entries = [];
        HashSet<string?> keys = [];
        while (!m_Parser.TryConsume<MappingEnd>(out _))
        {
            var (key, value) = (Node(), Node());
            if (keys.Add(key.Text) || key.Text is null)
                entries.Add((key, value));
            else
                report(new ContentProblem(file, key.Line, $"{key} is given twice") { Column = key.Column });
        }
        return [.. entries];
    }
}
