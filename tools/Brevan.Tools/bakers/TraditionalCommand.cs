/*
 * Reads the Simplified texts of the content, converts them with the opencc program and writes one
 * tab-separated file for each source file that has any. Run collects the texts through Sources and
 * SourceNodes, and Translate hides the fixed characters before Convert and restores them
 * afterwards. Texts travel to opencc one to a line and are matched to their results by position
 * alone, so their order and number must stay the same throughout. With --unreviewed the command
 * writes no files, and prints the ambiguous words that no override covers yet.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Brevan.Tools;

/// <summary>Generates the Traditional Chinese of all content from its Simplified texts.</summary>
public sealed class TraditionalCommand : ICommand
{
    public string Name => "traditional";
    public string Usage =>
        " [--unreviewed] Regenerates content/traditional. Needs opencc. With --unreviewed, prints instead the words"
        + " that still need an approved form, with the converter's guess, to be read and copied into "
        + TraditionalOverrides.ReviewedFile
        + ".";

    /// <summary>Taiwan's standard characters, and no conversion of words: the game speaks as the mainland does.</summary>
    private const string Configuration = "s2tw.json";

    public bool Run(Arguments arguments)
    {
        var store = new ContentStore(Repository.Content);
        var overrides = TraditionalOverrides.Of(store);
        if (arguments.Has("--unreviewed"))
            return PrintUnreviewed(store, overrides, arguments);
        var sources = Sources(store);
        // Translate keys its result by text and would throw on a duplicate, so a text shared by
        // several files is converted once and looked up for each of them.
        var texts = sources.Values.SelectMany(texts => texts).Distinct().ToList();
        var converted = Translate(overrides, texts);

        // One line per text: the source, a tab and its converted form, both escaped. Files are
        // rewritten whole, so texts that have left the source vanish from the output too.
        foreach (var (file, fileTexts) in sources)
        {
            var path = store.FullPath(TraditionalTexts.FileOf(file));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(
                path,
                string.Concat(
                    fileTexts.Select(text =>
                        $"{TraditionalTexts.Escape(text)}\t{TraditionalTexts.Escape(converted[text])}\n"
                    )
                )
            );
        }
        // Comes after the sources have been read, because Orphans also spares the output of files
        // named in the store's problems, and reading is what brings those to light.
        foreach (var orphan in Orphans(store, sources.Keys))
            File.Delete(store.FullPath(orphan));

        // Problems do not stop the writing above: what could be read has been converted, and the
        // problems are then printed and make the command return false.
        var problems = store.Problems.Select(problem => "content/" + problem).ToList();
        arguments.Print(
            new { errors = problems.Count, texts = texts.Count },
            [.. problems, $"Converted {texts.Count} texts of {sources.Count} files."]
        );
        return problems.Count == 0;
    }

    /// <summary>Each text in Traditional Chinese, with the overrides and approved words kept.</summary>
    public static Dictionary<string, string> Translate(TraditionalOverrides overrides, IReadOnlyList<string> texts)
    {
        // Stays in step with the texts: entry i holds the hidden form of text i and the characters
        // to put back into line i.
        var hidden = texts.Select(overrides.Hide).ToList();
        // Escaping keeps a text that holds a line break on a single line; otherwise Convert would
        // get back more lines than it was given entries.
        var lines = Convert([.. hidden.Select(text => TraditionalTexts.Escape(text.Hidden))]);
        // A whole-text override wins and is taken as written, without Punctuate. Otherwise the
        // steps of Hide and Escape are undone in reverse: the forms are restored, then the
        // escapes, and last the quotation marks are changed, in restored forms as well. The texts
        // must be distinct.
        return texts
            .Index()
            .ToDictionary(
                text => text.Item,
                text =>
                    overrides.Texts.GetValueOrDefault(text.Item)
                    ?? Punctuate(
                        Regex.Unescape(TraditionalOverrides.Restore(lines[text.Index], hidden[text.Index].Forms))
                    )
            );
    }

    /// <summary>Taiwan's quotation marks: 「」 outside and 『』 within.</summary>
    public static string Punctuate(string text) =>
        text.Replace('“', '「').Replace('”', '」').Replace('‘', '『').Replace('’', '』');

    /// <summary>Each unreviewed word once, as a line to paste, with where it first occurs and how often.</summary>
    private static bool PrintUnreviewed(ContentStore store, TraditionalOverrides overrides, Arguments arguments)
    {
        // A text with two uncovered characters gives two occurrences, and these may yield the same
        // word.
        var occurrences = (
            from node in SourceNodes(store)
            let text = node.AsText()
            from at in overrides.Unreviewed(text)
            select (Node: node, Text: text, Word: Word(text, at))
        ).ToList();
        // Groups keep the order in which their words first occur, so First below is the earliest
        // place in the content.
        var words = occurrences.GroupBy(occurrence => occurrence.Word).ToList();
        var contexts = words.Select(word => word.First().Text).Distinct().ToList();
        // Leaves out the approved words, so that what is printed is the converter's own guess and
        // not shaped by an approved word that overlaps. Whole contexts are converted, not bare
        // words, since the surrounding text can decide the form.
        var guesses = Translate(
            new TraditionalOverrides { Texts = overrides.Texts, Phrases = overrides.Phrases },
            contexts
        );
        var lines = words
            .Select(word =>
            {
                var (node, text, _) = word.First();
                var at = text.IndexOf(word.Key, StringComparison.Ordinal);
                // The word's position carries over only if the conversion kept the length of the
                // text. If it did not, the word itself is printed in place of a guess.
                var guess =
                    guesses[text] is var whole && whole.Length == text.Length
                        ? whole.Substring(at, word.Key.Length)
                        : word.Key;
                return $"{word.Key}: {guess}  # {word.Count()}× {node.File}:{node.Line} {text.Replace("\n", " ")}";
            })
            .ToList();
        arguments.Print(
            new { words = words.Count, occurrences = occurrences.Count },
            [.. lines, $"{occurrences.Count} ambiguous characters in {words.Count} unreviewed words."]
        );
        return true;
    }

    /// <summary>The character with its neighbours, as far as they are Chinese: a writer may shorten or lengthen it.</summary>
    private static string Word(string text, int at)
    {
        // Takes at most one neighbour on either side. In a text of five Chinese characters,
        // position 0 gives 0..2, position 2 gives 1..4 and position 4 gives 3..5.
        var start = at > 0 && IsHan(text[at - 1]) ? at - 1 : at;
        var end = at + 1 < text.Length && IsHan(text[at + 1]) ? at + 2 : at + 1;
        return text[start..end];
    }

    /// <summary>
    /// Tests a single UTF-16 unit, so a rarer character written as a surrogate pair does not count
    /// and ends the word.
    /// </summary>
    private static bool IsHan(char character) => character is >= '\u3400' and <= '\u9FFF';

    /// <summary>The Simplified texts of each file that has any: the first halves of pairs, and the program's sources.</summary>
    public static Dictionary<string, List<string>> Sources(ContentStore store) =>
        SourceNodes(store)
            .GroupBy(node => node.File, node => node.AsText())
            .ToDictionary(file => file.Key, file => file.Distinct().ToList());

    /// <summary>Every Simplified text where it is written.</summary>
    public static IEnumerable<ContentNode> SourceNodes(ContentStore store)
    {
        // A pair is a list of exactly two items that both have text, and its first item is the
        // source. A file that does not parse adds nothing here.
        var halves =
            from file in store.Files(TableSource.Folder).Concat(store.Files("events"))
            from node in store.Parse(file)?.Tree() ?? []
            where node.Items is [{ Text: not null }, { Text: not null }]
            select node.Items![0];
        // Texts wholly in ASCII have nothing to convert and are dropped, both here and from the
        // unreviewed words.
        return halves
            .Concat(DictionarySource.Translations(store).Select(translation => translation.Source))
            .Where(node => !Ascii.IsValid(node.AsText()));
    }

    /// <summary>Generated files whose source is gone. One whose source merely does not parse is kept.</summary>
    public static IEnumerable<string> Orphans(ContentStore store, IEnumerable<string> sourceFiles) =>
        store
            .Files(TraditionalTexts.Folder, "*.tsv")
            .Except(sourceFiles.Concat(store.Problems.Select(problem => problem.File)).Select(TraditionalTexts.FileOf));

    /// <summary>
    /// Gives one converted line for each line passed in, in the same order, or throws a
    /// UsageException.
    /// </summary>
    private static string[] Convert(string[] lines)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var start = new ProcessStartInfo("opencc", ["-c", Configuration])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
        };
        try
        {
            using var opencc = Process.Start(start)!;
            // Reading starts before anything is written. Otherwise opencc could block on a full
            // output pipe while this process blocks on writing its input, and neither would go on.
            var output = opencc.StandardOutput.ReadToEndAsync();
            opencc.StandardInput.Write(string.Join('\n', lines));
            // Tells opencc that the input has ended; without it, waiting for the output below
            // could last for ever.
            opencc.StandardInput.Close();
            var converted = Utility.Text.SplitToLines(output.Result);
            opencc.WaitForExit();
            // Translate pairs lines by index, so a missing or extra line would give texts the
            // wrong translations. Three lines for four is therefore an error, as is a failing exit
            // code.
            return opencc.ExitCode == 0 && converted.Length == lines.Length
                ? converted
                : throw new UsageException($"opencc gave {converted.Length} lines for {lines.Length}.");
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when the program cannot be started, as when it
            // is not on the path.
            throw new UsageException("This command needs the program opencc.");
        }
    }
}
