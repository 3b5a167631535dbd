namespace Brevan;

/// <summary>Replaces several files of a folder so that a kill at any moment leaves all the old or all the new.</summary>
/// <remarks>
/// The new contents are written beside the old as "*.new", except that the first is called "*.open" until the last is on
/// the disk. Renaming that one commits the set: before it, <see cref="Recover"/> drops what was written, and after it,
/// finishes the job. That costs one flush a file and two of the folder, and none for a journal. A replaced file is kept
/// as "*.bak". A set may reach into other folders that the instance watches, such as the tombs'.
/// </remarks>
internal sealed class SaveFolder(IFiles files, params string[] folders)
{
    public const string Previous = ".bak";
    private const string Open = ".open";
    private const string New = ".new";

    public void Replace(IReadOnlyList<(string Path, byte[] Content)> set)
    {
        Recover();
        for (var i = 0; i < set.Count; i++)
            files.Write(set[i].Path + (i == 0 ? Open : New), set[i].Content);
        // Each write put its content on the disk, but perhaps not its name, which the commit must not outrun.
        FlushFoldersOf(set.Select(file => file.Path));
        files.Move(set[0].Path + Open, set[0].Path + New);
        // Or a power cut could undo the commit after the game had gone on from it.
        FlushFoldersOf([set[0].Path]);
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

    /// <summary>True for the names that this class gives the files it writes and keeps beside those it replaces.</summary>
    public static bool IsWorkingFile(string name) =>
        name.EndsWith(Open, StringComparison.Ordinal)
        || name.EndsWith(New, StringComparison.Ordinal)
        || name.EndsWith(Previous, StringComparison.Ordinal);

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
        var paths = folders.SelectMany(folder => files.List(folder).Select(name => folder + name)).ToList();
        List<string> With(string suffix) =>
            [
                .. paths
                    .Where(path => path.EndsWith(suffix, StringComparison.Ordinal))
                    .Select(path => path[..^suffix.Length]),
            ];
        return (With(Open), With(New));
    }

    private void FlushFoldersOf(IEnumerable<string> paths)
    {
        foreach (var folder in paths.Select(path => path[..(path.LastIndexOf('/') + 1)]).Distinct())
            files.Flush(folder);
    }

    private void Promote(string path)
    {
        if (files.Exists(path))
            files.Move(path, path + Previous);
        files.Move(path + New, path);
    }
}
