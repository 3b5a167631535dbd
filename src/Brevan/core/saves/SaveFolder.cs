namespace Brevan;

/// <summary>Replaces several files of a folder so that a kill at any moment leaves all the old or all the new.</summary>
/// <remarks>
/// The new contents are written beside the old as "*.new", except that the first is called "*.open" until the last is on
/// the disk. Renaming that one commits the set: before it, <see cref="Recover"/> drops what was written, and after it,
/// finishes the job. That costs one flush a file and none for a journal. A replaced file is kept as "*.bak".
/// </remarks>
internal sealed class SaveFolder(IFiles files, string folder)
{
    public const string Previous = ".bak";
    private const string Open = ".open";
    private const string New = ".new";

    public void Replace(IReadOnlyList<(string Path, byte[] Content)> set)
    {
        Recover();
        for (var i = 0; i < set.Count; i++)
            files.Write(set[i].Path + (i == 0 ? Open : New), set[i].Content);
        files.Move(set[0].Path + Open, set[0].Path + New);
        foreach (var (path, _) in set)
            Promote(path);
    }

    /// <summary>Finishes or undoes a replacement that was cut short.</summary>
    public void Recover()
    {
        var (open, staged) = Unfinished();
        if (open.Count == 0)
        {
            staged.ForEach(Promote);
            return;
        }
        // The open file goes last: without it the others would pass for a committed set.
        staged.ForEach(path => files.Delete(path + New));
        open.ForEach(path => files.Delete(path + Open));
    }

    /// <summary>Where the latest committed content of a file lies, even when <see cref="Recover"/> could not run.</summary>
    public string Latest(string path) => files.Exists(path + New) && Unfinished().Open.Count == 0 ? path + New : path;

    /// <summary>Renames a file to a name that nothing will ever write to.</summary>
    public void SetAside(string path)
    {
        var number = 1;
        while (files.Exists($"{path}.damaged{number}"))
            number++;
        files.Move(path, $"{path}.damaged{number}");
    }

    private (List<string> Open, List<string> Staged) Unfinished()
    {
        var names = files.List(folder);
        List<string> With(string suffix) =>
            [
                .. names
                    .Where(name => name.EndsWith(suffix, StringComparison.Ordinal))
                    .Select(name => folder + name[..^suffix.Length]),
            ];
        return (With(Open), With(New));
    }

    private void Promote(string path)
    {
        if (files.Exists(path))
            files.Move(path, path + Previous);
        files.Move(path + New, path);
    }
}
