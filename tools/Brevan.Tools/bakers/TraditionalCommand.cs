using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Brevan.Tools;

/// <summary>Generates the Traditional Chinese of all content from its Simplified texts.</summary>
public sealed class TraditionalCommand : ICommand
{
    public string Name => "traditional";
    public string Usage => " Regenerates content/traditional. Needs opencc.";

    public bool Run(Arguments arguments)
    {
        var store = new ContentStore(Repository.Content);
        var overrides = TraditionalOverrides.Of(store);
        var sources = Sources(store);
        var texts = sources.Values.SelectMany(texts => texts).Distinct().ToList();
        var converted = texts
            .Zip(
                Convert([.. texts.Select(text => TraditionalTexts.Escape(overrides.Hide(text)))]),
                (text, line) => (text, overrides.Restore(line))
            )
            .ToDictionary();

        foreach (var (file, fileTexts) in sources)
        {
            var path = store.FullPath(TraditionalTexts.FileOf(file));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(
                path,
                string.Concat(
                    fileTexts.Select(text =>
                        $"{TraditionalTexts.Escape(text)}\t{overrides.Texts.GetValueOrDefault(text) ?? converted[text]}\n"
                    )
                )
            );
        }
        foreach (var orphan in Orphans(store, sources.Keys))
            File.Delete(store.FullPath(orphan));

        var problems = store.Problems.Select(problem => "content/" + problem).ToList();
        arguments.Print(
            new { errors = problems.Count, texts = texts.Count },
            [.. problems, $"Converted {texts.Count} texts of {sources.Count} files."]
        );
        return problems.Count == 0;
    }

    /// <summary>The Simplified texts of each file that has any: the first halves of pairs, and the program's sources.</summary>
    public static Dictionary<string, List<string>> Sources(ContentStore store)
    {
        var halves =
            from file in store.Files(TableSource.Folder).Concat(store.Files("events"))
            from node in store.Parse(file)?.Tree() ?? []
            where node.Items is [{ Text: not null }, { Text: not null }]
            select node.Items![0];
        return halves
            .Concat(DictionarySource.Translations(store).Select(translation => translation.Source))
            .Where(node => !Ascii.IsValid(node.AsText()))
            .GroupBy(node => node.File, node => node.AsText())
            .ToDictionary(file => file.Key, file => file.Distinct().ToList());
    }

    /// <summary>Generated files whose source is gone. One whose source merely does not parse is kept.</summary>
    public static IEnumerable<string> Orphans(ContentStore store, IEnumerable<string> sourceFiles) =>
        store
            .Files(TraditionalTexts.Folder, "*.tsv")
            .Except(sourceFiles.Concat(store.Problems.Select(problem => problem.File)).Select(TraditionalTexts.FileOf));

    private static string[] Convert(string[] lines)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var start = new ProcessStartInfo("opencc", ["-c", "s2twp.json"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
        };
        try
        {
            using var opencc = Process.Start(start)!;
            var output = opencc.StandardOutput.ReadToEndAsync();
            opencc.StandardInput.Write(string.Join('\n', lines));
            opencc.StandardInput.Close();
            var converted = Utility.Text.SplitToLines(output.Result);
            opencc.WaitForExit();
            return opencc.ExitCode == 0 && converted.Length == lines.Length
                ? converted
                : throw new UsageException($"opencc gave {converted.Length} lines for {lines.Length}.");
        }
        catch (Win32Exception)
        {
            throw new UsageException("This command needs the program opencc.");
        }
    }
}
